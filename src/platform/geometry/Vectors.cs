namespace Tozzle.Platform;

/// <summary>The little vector arithmetic that the standard library lacks.</summary>
public static class Vectors
{
    public static Vector2 WithX(this Vector2 vector, float x) => new(x, vector.Y);

    public static Vector2 WithY(this Vector2 vector, float y) => new(vector.X, y);

    /// <summary>The direction in degrees, anticlockwise from the x axis.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The unit vector of an angle in degrees.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static Vector2 MovedTowards(this Vector2 from, Vector2 to, float atMost)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= atMost ? to : Vector2.Lerp(from, to, atMost / distance);
    }

    /// <summary>How much a transform stretches each axis, without sign.</summary>
    public static Vector2 AxisLengths(this Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    /// <summary>Not a number for a transform that flattens everything.</summary>
    public static Matrix3x2 Inverse(this Matrix3x2 matrix)
    {
        Matrix3x2.Invert(matrix, out var inverse);
        return inverse;
    }

    public static float Between(this Random random, float low, float high) =>
        float.Lerp(low, high, random.NextSingle());

    public static Vector2 InCircle(this Random random, float radius) =>
        Direction(random.Between(0, 360)) * (radius * MathF.Sqrt(random.NextSingle()));
}
