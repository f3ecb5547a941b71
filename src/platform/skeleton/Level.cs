namespace Tozzle.Platform;

/// <summary>
/// A curve that keeps one value. Most of a pose's channels are level, and whoever combines curves can see so and
/// keep them level, so that sampling a pose need not call them.
/// </summary>
public sealed class Level
{
    private readonly float value;

    private Level(float value) => this.value = value;

    public static Curve At(float value) => new Level(value).Sample;

    /// <summary>Whether the curve is one of these, and its value if it is.</summary>
    public static bool Holds(Curve curve, out float value)
    {
        var level = curve.Target as Level;
        value = level?.value ?? 0;
        return level is not null;
    }

    private float Sample(float _) => value;
}
