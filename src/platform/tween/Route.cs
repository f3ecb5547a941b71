/*
 * Samples the way through the points into marks, each with the distance walked so far, so that At
 * can turn a share of the whole length into a place. Needs at least one point.
 */
namespace Tozzle.Platform;

/// <summary>A line through points, straight or smoothed, measured so that it can be walked at an even speed.</summary>
internal sealed class Route
{
    private const int Resolution = 10;

    private readonly List<(float Distance, Vector2 Point)> marks;

    public Route(Vector2[] points, PathType type)
    {
        marks = [(0, points[0])];
        for (var i = 0; i < points.Length - 1; i++)
        {
            for (var step = 1; step <= Resolution; step++)
            {
                var t = (float)step / Resolution;
                var point =
                    type == PathType.Linear
                        ? Vector2.Lerp(points[i], points[i + 1], t)
                        : Smoothed(points, i, t);
                marks.Add((marks[^1].Distance + Vector2.Distance(marks[^1].Point, point), point));
            }
        }
    }

    /// <summary>
    /// Shares below 0 give the first point, and shares from 1 up the last. A straight 10 units has
    /// marks 1 apart, so 0.25 falls halfway between the marks at 2 and 3.
    /// </summary>
    public Vector2 At(float share)
    {
        var distance = Math.Max(share, 0) * marks[^1].Distance;
        for (var i = 1; i < marks.Count; i++)
        {
            var (from, to) = (marks[i - 1], marks[i]);
            // The strict comparison passes over marks that share a distance, so the division never
            // meets a zero length.
            if (distance < to.Distance)
                return Vector2.Lerp(
                    from.Point,
                    to.Point,
                    (distance - from.Distance) / (to.Distance - from.Distance)
                );
        }
        return marks[^1].Point;
    }

    private static Vector2 Smoothed(Vector2[] points, int index, float t)
    {
        // At either end of the route the end point doubles as its own missing neighbour. The curve
        // meets b at t = 0 and c at t = 1.
        var (a, b) = (points[Math.Max(index - 1, 0)], points[index]);
        var (c, d) = (points[index + 1], points[Math.Min(index + 2, points.Length - 1)]);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
