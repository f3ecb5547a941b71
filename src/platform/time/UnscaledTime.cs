/*
 * Lets code that expects a TimeProvider run on the engine's clock. Timestamps follow unscaled
 * time, while the date comes from the clock's calendar. Each timer is a component on its own child
 * of the persistent object, and compares its due time with the clock in OnUpdate.
 */
namespace Tozzle.Platform;

/// <summary>The current game's unscaled time, for reactive streams. Its timers fire in frames and outlive scenes.</summary>
public sealed class UnscaledTime : TimeProvider
{
    private readonly Engine engine = Engine.Current;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => TimeSpan.FromSeconds(engine.Clock.UnscaledTime).Ticks;

    public override DateTimeOffset GetUtcNow() => engine.Clock.Now.ToUniversalTime();

    public override ITimer CreateTimer(
        TimerCallback callback,
        object? state,
        TimeSpan dueTime,
        TimeSpan period
    )
    {
        var timer = engine.Scenes.Persistent.AddChild("Timer").Add(new FrameTimer(() => callback(state)));
        timer.Change(dueTime, period);
        return timer;
    }

    private sealed class FrameTimer(Action fire) : Component, ITimer
    {
        private double due = double.PositiveInfinity;
        private double interval;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // A negative due time, such as Timeout.InfiniteTimeSpan, disarms the timer, and zero
            // makes it due at the next update.
            due =
                Clock.UnscaledTime
                + (dueTime < TimeSpan.Zero ? double.PositiveInfinity : dueTime.TotalSeconds);
            // Without a positive period the interval is infinite, so the first firing pushes the
            // due time out of reach.
            interval = period > TimeSpan.Zero ? period.TotalSeconds : double.PositiveInfinity;
            return !IsDestroyed;
        }

        public void Dispose() => Owner.Destroy();

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }

        protected internal override void OnUpdate()
        {
            if (Clock.UnscaledTime + Clock.Tolerance < due)
                return;
            // Set before firing, so that a Change made in the callback is not overwritten.
            // Counting from the due time rather than from now keeps late frames from adding up.
            due += interval;
            fire();
        }
    }
}
