namespace Tozzle.Platform;

/// <summary>The game's only source of time, in seconds.</summary>
public sealed class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>A stall counts as no more than this, so that the game does not jump after it.</summary>
    public const double LongestFrame = 0.1;

    /// <summary>Sixty frames of a sixtieth must count as a whole second, rounding or not.</summary>
    internal const double Tolerance = 1e-4;

    private double unstepped;

    public long Frame { get; private set; }

    /// <summary>How fast game time runs; 0 stops it. Unscaled time is not affected.</summary>
    public float Scale { get; set; } = 1;

    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }

    /// <summary>Where <see cref="Now"/> comes from; a test may put its own calendar here.</summary>
    public Func<DateTime> Calendar { get; set; } = () => DateTime.Now;

    /// <summary>The local date and time.</summary>
    public DateTime Now => Calendar();

    internal double Read(bool unscaled) => unscaled ? UnscaledTime : Time;

    internal void Advance(double seconds)
    {
        seconds = Math.Clamp(seconds, 0, LongestFrame);
        var scaled = seconds * Scale;
        Frame++;
        UnscaledDelta = (float)seconds;
        UnscaledTime += seconds;
        Delta = (float)scaled;
        Time += scaled;
        unstepped += scaled;
    }

    internal bool TakeFixedStep()
    {
        if (unstepped + Tolerance < FixedStep)
            return false;
        unstepped -= FixedStep;
        return true;
    }
}
