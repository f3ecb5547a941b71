namespace Tozzle.Platform;

/// <summary>What a <see cref="Routine"/> yields to say when it wants to go on. Immutable, so it can be shared.</summary>
public sealed class Wait
{
    public static readonly Wait NextFrame = new();
    public static readonly Wait FixedStep = new() { Phase = FramePhase.FixedStep };
    public static readonly Wait EndOfFrame = new() { Phase = FramePhase.EndOfFrame };

    private Wait() { }

    internal FramePhase Phase { get; private init; } = FramePhase.Update;
    internal float Duration { get; private init; }
    internal bool IsUnscaled { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait UnscaledSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
