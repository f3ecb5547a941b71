/*
 * Rectangle arithmetic on two corners, each operation returning a new value. The methods expect
 * Min to be no greater than Max on either axis.
 */
namespace Tozzle.Platform;

/// <summary>An axis-aligned rectangle. As everywhere in the engine, y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The edges count as inside.</summary>
    public bool Contains(Vector2 point) => Clamp(point) == point;

    /// <summary>
    /// Rectangles that merely share an edge or a corner overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Moved(Vector2 offset) => new(Min + offset, Max + offset);

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest rectangle that holds this one after the transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Each side maps to a vector, and the absolute parts of the two add up to the new size.
        // Turned by 90 degrees, a 4 by 2 box gives (0, 4) and (2, 0), so 2 by 4.
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width;
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Center, matrix), across + up);
    }
}
