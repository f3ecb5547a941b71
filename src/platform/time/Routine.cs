namespace Tozzle.Platform;

/// <summary>A script that pauses between its steps. It ends when its object is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly Clock clock;
    private Wait wait = Wait.NextFrame;
    private long waitingSince;
    private double due;

    internal Routine(Component owner, IEnumerable<Wait> steps, Clock clock)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
        this.clock = clock;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal bool IsDue(FramePhase phase) =>
        IsRunning
        && wait.Phase == phase
        && (phase != FramePhase.Update || clock.Frame > waitingSince)
        && clock.Read(wait.IsUnscaled) + Clock.Tolerance >= due
        && wait.Condition?.Invoke() != false;

    internal void Step()
    {
        // Frames end a wait a little late. The next wait makes up for it, or a countdown would drift.
        var lateness = wait.Duration > 0 ? clock.Read(wait.IsUnscaled) - due : 0;
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }
        wait = steps.Current;
        waitingSince = clock.Frame;
        due = clock.Read(wait.IsUnscaled) + Math.Max(0, wait.Duration - lateness);
    }
}
