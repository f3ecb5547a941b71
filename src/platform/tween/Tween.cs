namespace Tozzle.Platform;

/// <summary>
/// A change over time. It runs from the moment it is made, reads its starting value when its delay is over,
/// and is killed when its owner is destroyed.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private readonly Clock clock = Engine.Current.Clock;
    private readonly double madeAt;
    private readonly double madeAtUnscaled;
    private bool hasBegun;
    private int cycle;

    private protected Tween(SceneObject owner, object? target)
    {
        Owner = owner;
        Target = target;
        (madeAt, madeAtUnscaled) = (clock.Time, clock.UnscaledTime);
        Engine.Current.Tweens.Add(this);
    }

    public bool IsCompleted { get; private set; }
    public bool IsKilled { get; private set; }
    public bool IsRunning => !IsCompleted && !IsKilled;

    internal SceneObject Owner { get; }
    internal object? Target { get; }

    /// <summary>A step of a sequence is driven by the sequence and not by the frame.</summary>
    internal bool IsStep { get; set; }

    internal float TotalLength => delay + CycleLength * Math.Max(loops, 1);

    private protected abstract float CycleLength { get; }

    /// <summary>Stops it where it is. Its completion never comes, and whoever awaits it is cancelled.</summary>
    public virtual void Kill()
    {
        if (!IsRunning)
            return;
        IsKilled = true;
        killed?.Invoke();
    }

    /// <summary>Jumps to the end, now.</summary>
    public void Complete()
    {
        loops = Math.Max(loops, 1);
        Seek(TotalLength);
    }

    internal void Advance() => Seek(isUnscaled ? clock.UnscaledTime - madeAtUnscaled : clock.Time - madeAt);

    internal void Rewind() => (hasBegun, cycle, IsCompleted) = (false, 0, false);

    internal void Seek(double elapsed)
    {
        var time = elapsed - delay + Clock.Tolerance;
        if (time < 0 || !IsRunning)
            return;
        if (!hasBegun)
        {
            hasBegun = true;
            started?.Invoke();
            Begin();
        }

        var cycles = CycleLength > 0 ? time / CycleLength : Math.Max(loops, 1);
        var isOver = loops != Forever && cycles >= loops;
        for (var reached = isOver ? loops - 1 : (int)cycles; cycle < reached; cycle++)
        {
            Show(1);
            BeginNextCycle();
        }
        Show(isOver ? 1 : (float)(cycles - cycle));
        updated?.Invoke();

        if (!isOver || !IsRunning)
            return;
        IsCompleted = true;
        completed?.Invoke();
    }

    private protected virtual void Begin() { }

    private protected virtual void BeginNextCycle() { }

    private protected abstract void Apply(float progress);

    private void Show(float time)
    {
        if (IsRunning)
            Apply(ease.At(loopType == LoopType.Yoyo && cycle % 2 == 1 ? 1 - time : time));
    }
}
