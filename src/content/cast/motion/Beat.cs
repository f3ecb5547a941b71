namespace Tozzle.Content;

/// <summary>A key as a designer writes it: a bare value, which is spaced evenly, or (seconds, value[, ease]).</summary>
public readonly record struct Beat(float? Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Beat(float value) => new(null, value);

    public static implicit operator Beat((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Beat((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}
