namespace Tozzle.Platform;

/// <summary>A value at a time, and the ease by which a curve arrives at it.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);

    /// <summary>The curve through keys in order of time. It is level before the first and after the last.</summary>
    public static Curve Through(params Keyframe[] keys) =>
        keys.Length > 0 && keys.All(key => key.Value == keys[0].Value)
            ? Level.At(keys[0].Value)
            : time =>
            {
                var next = 0;
                while (next < keys.Length && keys[next].Time <= time)
                    next++;
                if (next == 0 || next == keys.Length)
                    return keys[Math.Max(next - 1, 0)].Value;
                var (from, to) = (keys[next - 1], keys[next]);
                return float.Lerp(
                    from.Value,
                    to.Value,
                    to.Ease.At((time - from.Time) / (to.Time - from.Time))
                );
            };
}
