using SkiaSharp;

namespace Tozzle.Desktop;

/// <summary>A game shown in a window: events in, one tick, one picture.</summary>
internal sealed class GameWindow(Window window, Engine engine) : IDisposable
{
    private static readonly SKColor Bars = new(0x2a, 0x21, 0x42);

    private readonly EventPump events = new(window, engine);
    private readonly Painter painter = new(engine, window.Screen.Gpu);
    private Action? show;

    public Window Window => window;
    public Engine Engine => engine;

    /// <summary>Runs frames at the game's own rate until the player quits.</summary>
    public void Run()
    {
        var pacer = new FramePacer();
        while (!engine.IsQuitting)
            Frame(Wait(pacer));
    }

    /// <summary>Waits for the next frame's turn, and returns the seconds since the last one began.</summary>
    public float Wait(FramePacer pacer) =>
        pacer.Wait(engine.Device.TargetFrameRate, beforeSleeping: show ??= Show);

    /// <summary>Puts the last frame's picture on the screen now rather than at the next frame.</summary>
    public void Show() => window.Screen.Show();

    /// <summary>
    /// Has the graphics card's driver compile its programs for drawing, which the first frame would wait for, one by
    /// one until <paramref name="meanwhile"/> is done; the first frames see to the rest. It shows nothing and touches
    /// nothing of the game, so it may run while the game boots.
    /// </summary>
    public void Rehearse(Task meanwhile)
    {
        var pixels = window.Pixels;
        var (canvas, area) = (window.Screen.Begin(pixels), new Letterbox(pixels).Area);
        while (!meanwhile.IsCompleted && painter.Rehearse(canvas, area))
            window.Screen.Gpu?.Flush(submit: true, synchronous: true);
    }

    /// <summary>
    /// Runs one frame, for a caller that keeps the time itself. Its picture goes up at the next frame, or at
    /// <see cref="Show"/>: the one before is shown here, since it was drawing while this one was worked out.
    /// </summary>
    public void Frame(double seconds)
    {
        events.Pump();

        // A level's countdown must not run out while nobody can see it.
        if (engine.IsQuitting || window.IsMinimised)
            return;
        engine.Tick(seconds);

        var pixels = window.Pixels;
        var canvas = window.Screen.Begin(pixels);
        canvas.Clear(Bars);
        painter.Paint(canvas, new Letterbox(pixels).Area);
        window.Screen.Show();
        window.Screen.Send();
    }

    public void Dispose() => painter.Dispose();
}
