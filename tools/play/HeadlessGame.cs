using System.Collections.Concurrent;
using SkiaSharp;
using Tozzle.Content;
using Tozzle.Desktop;

namespace Tozzle.Workbench;

/// <summary>The real game without a window, running as fast as it is asked to.</summary>
internal sealed class HeadlessGame : IDisposable
{
    public const double FrameTime = 1.0 / 60;

    /// <summary>How much game time anything that is waited for may take.</summary>
    public const double Patience = 15;

    private readonly bool ownsData;
    private Painter? painter;

    public HeadlessGame(GameOptions? options = null)
    {
        options ??= new GameOptions();
        ownsData = options.Data is null;
        Data = new DataFolder(options.Data ?? Directory.CreateTempSubdirectory("tozzle-").FullName);
        Engine = new Engine(options.Seed);
        Engine.Logged += (level, message) => Log.Enqueue((level, message));
        Player = new Player(this);

        Outfit.Equip(Engine, Data, EnvironmentOf(options));
        if (options.Language is { } language)
            Store.Current.SetString("Language", language.ToString());
        Engine.Run(() =>
        {
            options.BeforeStart?.Invoke(Engine);
            TozzleGame.Start(Engine);
            options.AfterStart?.Invoke(Engine);
        });
    }

    public event Action? FrameEnded;

    public Engine Engine { get; }
    public DataFolder Data { get; }
    public Player Player { get; }
    public ConcurrentQueue<(LogLevel Level, string Message)> Log { get; } = [];

    /// <summary>Where the steps of a walkthrough say what they saw.</summary>
    public TextWriter Output { get; set; } = TextWriter.Null;

    public double Time => Engine.Clock.UnscaledTime;

    /// <summary>When the latest level came into play.</summary>
    public double? LevelStartedAt { get; private set; }

    public void Frame()
    {
        // A server lives in real time: racing ahead would make the quickest answer come minutes late.
        if (Engine.Get<IWebClient>() is HttpWebClient { IsBusy: true })
            Thread.Sleep(TimeSpan.FromSeconds(FrameTime));
        var before = Sight.Level;
        Engine.Tick(FrameTime);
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

    public void Dispose()
    {
        painter?.Dispose();
        Engine.Quit();
        Engine.Dispose();
        if (ownsData)
            Directory.Delete(Data.Root, recursive: true);
    }

    private static Func<string, string?> EnvironmentOf(GameOptions options)
    {
        var variables = options.Settings.ToDictionary(
            entry => $"TOZZLE_{entry.Key.ToUpperInvariant()}",
            entry => entry.Value
        );
        variables.TryAdd("TOZZLE_NETWORK", options.Offline ? "offline" : "online");
        if (!options.AsksConsent)
            variables.TryAdd("TOZZLE_CONSENT", "accepted");
        return name => variables.GetValueOrDefault(name) ?? Environment.GetEnvironmentVariable(name);
    }
}
