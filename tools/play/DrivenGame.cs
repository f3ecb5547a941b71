using System.Collections.Concurrent;
using SkiaSharp;

namespace Tozzle.Workbench;

/// <summary>The real game, advanced a frame at a time by whoever plays it.</summary>
internal abstract class DrivenGame : IDisposable
{
    public const double FrameTime = 1.0 / 60;

    /// <summary>How much game time anything that is waited for may take.</summary>
    public const double Patience = 15;

    private Painter? painter;

    protected DrivenGame(Engine engine)
    {
        Engine = engine;
        Engine.Logged += (level, message) => Log.Enqueue((level, message));
        Player = new Player(this);
    }

    public event Action? FrameEnded;

    public Engine Engine { get; }
    public Player Player { get; }
    public ConcurrentQueue<(LogLevel Level, string Message)> Log { get; } = [];

    /// <summary>Where the steps of a walkthrough say what they saw.</summary>
    public TextWriter Output { get; set; } = TextWriter.Null;

    public double Time => Engine.Clock.UnscaledTime;

    /// <summary>What the latest hint without a popup changed.</summary>
    public SceneObject? Hinted { get; set; }

    /// <summary>When the latest level came into play.</summary>
    public double? LevelStartedAt { get; private set; }

    public void Frame()
    {
        var before = Sight.Level;
        Advance();
        if (Sight.Level is { } level && level != before)
            LevelStartedAt = Time;
        FrameEnded?.Invoke();
    }

    public void Wait(double seconds)
    {
        for (var frames = Math.Round(seconds / FrameTime); frames > 0; frames--)
            Frame();
    }

    public bool TryWaitUntil(Func<bool> condition, double seconds = Patience)
    {
        for (var deadline = Time + seconds; !condition(); Frame())
        {
            if (Time >= deadline)
                return false;
        }
        return true;
    }

    public void WaitUntil(Func<bool> condition, string what, double seconds = Patience)
    {
        if (!TryWaitUntil(condition, seconds))
            throw new PlayFailure($"waited {seconds} seconds in vain for {what}; {Sight.Describe()}");
    }

    public void Play(string walkthrough) => Walkthrough.Parse("walkthrough", walkthrough).Run(this);

    /// <summary>The current frame, as a window of this width would show it.</summary>
    public SKImage Picture(int width = 540)
    {
        var size = new SKImageInfo(width, (int)(width / Camera.Aspect));
        using var surface = SKSurface.Create(size);
        surface.Canvas.Clear(SKColors.Black);
        (painter ??= new Painter(Engine) { PreparesAhead = false }).Paint(surface.Canvas, size.Rect);
        return surface.Snapshot();
    }

    public virtual void Dispose() => painter?.Dispose();

    protected abstract void Advance();
}
