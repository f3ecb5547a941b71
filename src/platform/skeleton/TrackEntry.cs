namespace Tozzle.Platform;

/// <summary>One playing of an animation, set or queued on a skeleton.</summary>
public sealed class TrackEntry
{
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

    /// <summary>Whether it played once to its end, where it now holds.</summary>
    public bool IsFinished { get; internal set; }

    internal Clip Clip { get; }

    internal void RaiseComplete() => Complete?.Invoke();
}
