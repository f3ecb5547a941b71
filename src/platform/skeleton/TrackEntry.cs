namespace Tozzle.Platform;

/// <summary>One playing of an animation, set or queued on a skeleton.</summary>
public sealed class TrackEntry
{
    private int cycles;

    internal TrackEntry(Clip clip, bool loop)
    {
        Clip = clip;
        Loop = loop;
        Duration = clip.Animation.Duration;
    }

    /// <summary>Raised at the end, and at the end of every cycle of a loop. Not raised once replaced.</summary>
    public event Action? Complete;

    public string Name => Clip.Animation.Name;
    public bool Loop { get; }

    /// <summary>The seconds of one cycle: the animation's own, unless set to cut it short or hold its end.</summary>
    public float Duration
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
        }
    }

    /// <summary>Seconds into the present cycle.</summary>
    public float Time { get; internal set; }

    /// <summary>Whether it played once to its end.</summary>
    public bool IsFinished { get; private set; }

    internal Clip Clip { get; }

    /// <summary>Seconds since it finished.</summary>
    internal float Overtime { get; set; }

    internal float TimelineTime =>
        Clip.Animation.RunsOn ? cycles * Duration + Time + Overtime : Math.Min(Time, Clip.Animation.Duration);

    internal void EndCycle()
    {
        if (Loop)
            (Time, cycles) = (0, cycles + 1);
        else
            (Time, IsFinished) = (Duration, true);
        Complete?.Invoke();
    }
}
