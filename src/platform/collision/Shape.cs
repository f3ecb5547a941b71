/*
 * Tests shapes by the distance between their edges, set against their radii. Contains and Overlaps
 * walk the outline first, then ask Encloses about what lies deep inside, far from any edge. At
 * least one corner is required. The corner array is kept, not copied, so a Collider that refills
 * its array also changes the shapes it handed out earlier.
 */
namespace Tozzle.Platform;

/// <summary>
/// A polygon swollen by a radius. One corner makes a circle and two a capsule,
/// so a single overlap test serves every pair of shapes.
/// </summary>
public readonly struct Shape(Vector2[] corners, float radius = 0)
{
    internal Vector2[] Corners => corners;
    internal float Radius => radius;

    public Rect Bounds
    {
        get
        {
            var bounds = new Rect(corners[0], corners[0]);
            foreach (var corner in corners)
                bounds = bounds.Union(new Rect(corner, corner));
            return bounds.Grown(radius);
        }
    }

    public static Shape Box(Rect box) =>
        new([box.Min, box.Min.WithX(box.Max.X), box.Max, box.Max.WithX(box.Min.X)]);

    public static Shape Circle(Vector2 center, float radius) => new([center], radius);

    /// <summary>The capsule that fills a box, round at the ends of its longer side.</summary>
    public static Shape Capsule(Rect box)
    {
        // A box from (0, 0) to (4, 2) gives radius 1 and a spine from (1, 1) to (3, 1). A square's
        // spine shrinks to a point, which makes a circle.
        var radius = Math.Min(box.Width, box.Height) / 2;
        var spine = box.Grown(-radius);
        return new([spine.Min, spine.Max], radius);
    }

    public static Shape Segment(Vector2 from, Vector2 to) => new([from, to]);

    public bool Contains(Vector2 point)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            if (DistanceToSegment(point, corners[i], Next(i)) <= radius)
                return true;
        }
        return Encloses(point);
    }

    public bool Overlaps(Shape other)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            for (var j = 0; j < other.Corners.Length; j++)
            {
                if (Gap(corners[i], Next(i), other.Corners[j], other.Next(j)) <= radius + other.Radius)
                    return true;
            }
        }
        // No edges meet by now, so one shape is wholly inside the other or wholly outside, and a
        // single corner of each decides it.
        return Encloses(other.Corners[0]) || other.Encloses(corners[0]);
    }

    /// <summary>
    /// Wraps round to close the outline; a lone corner is its own next, an edge of no length.
    /// </summary>
    private Vector2 Next(int index) => corners[(index + 1) % corners.Length];

    // A point is inside when a ray from it crosses the outline an odd number of times.
    private bool Encloses(Vector2 point)
    {
        var inside = false;
        for (var i = 0; corners.Length > 2 && i < corners.Length; i++)
        {
            var (a, b) = (corners[i], Next(i));
            // Counting only one end of an edge as above makes a shared corner count once, and
            // skips level edges, which would divide by zero.
            if (
                a.Y > point.Y != b.Y > point.Y
                && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y))
            )
                inside = !inside;
        }
        return inside;
    }

    private static float Gap(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        // Only a true crossing has both products negative. Edges that merely touch give zero and
        // fall through to the end distances, which are then zero too.
        if (Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0)
            return 0;
        return Math.Min(
            Math.Min(DistanceToSegment(a, c, d), DistanceToSegment(b, c, d)),
            Math.Min(DistanceToSegment(c, a, b), DistanceToSegment(d, a, b))
        );
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        Vector2.Cross(to - from, point - from);

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var t = along == Vector2.Zero ? 0 : Vector2.Dot(point - from, along) / along.LengthSquared();
        return Vector2.Distance(point, from + along * Math.Clamp(t, 0, 1));
    }
}
