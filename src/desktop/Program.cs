using System.Runtime.ExceptionServices;
using Tozzle.Content;

namespace Tozzle.Desktop;

/// <summary>Plays the game in a window.</summary>
internal static class Program
{
    private const int Crashed = 1;
    private const int NoDisplay = 2;

    private static int Main() => Launch(game => game.Run());

    /// <summary>Boots the game, opens its window and hands both over. Returns the process's exit code.</summary>
    /// <param name="play">Runs the frames.</param>
    /// <param name="waitForDisplay">Off, frames are shown as fast as they are drawn.</param>
    public static int Launch(Action<GameWindow> play, bool waitForDisplay = true)
    {
        Thrift.Apply();
        TozzleGame.Prepare();
        var icon = WarmUp.DrawIcon();
        WarmUp.SetText();

        var engine = new Engine(Random.Shared.Next()) { UsesBackgroundThreads = true };
        // Reading the player's files takes about as long as connecting to the display, so both happen at once.
        var equipping = Task.Run(() =>
            Outfit.Equip(engine, DataFolder.Usual, Environment.GetEnvironmentVariable)
        );
        var unconnected = Connect();
        equipping.GetAwaiter().GetResult();
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
            Environment.Exit(Crash(engine, e.ExceptionObject));
        TaskScheduler.UnobservedTaskException += (_, e) =>
            engine.Write(LogLevel.Error, e.Exception.ToString());
        try
        {
            unconnected?.Throw();
            Play(engine, icon, play, waitForDisplay);
            engine.Dispose();
            return 0;
        }
        catch (NoDisplayException error)
        {
            Console.Error.WriteLine(error.Message);
            return NoDisplay;
        }
        catch (Exception error)
        {
            return Crash(engine, error);
        }
    }

    private static void Play(Engine engine, Task<byte[]> icon, Action<GameWindow> play, bool waitForDisplay)
    {
        using var signals = new QuitSignals();
        using var speaker = Speaker.TryOpen();
        if (speaker is not null)
            engine.Provide(speaker.Mixer);
        else
            // The sound library may have said why on standard error, in its own words: this says what it means.
            Console.Error.WriteLine("Tozzle: no sound device answered, so the game goes on without sound.");
        engine.Provide<IVibrator>(new Rumble());
        engine.Provide<ILinkOpener>(new SystemLinks());
        engine.Device.Language = SystemLocale.Language;
        var options = WindowOptions.From(engine.Get<Settings>()) with { WaitForDisplay = waitForDisplay };

        // Opening a window is slow, so the game boots meanwhile, and goes on booting while the graphics card makes
        // ready to draw. Nothing else touches the game until it is done.
        var boot = Task.Run(() => Boot(engine));
        using var window = new Window(options);
        window.SetIcon(icon.GetAwaiter().GetResult());
        using var game = new GameWindow(window, engine);
        game.Rehearse(boot);
        boot.GetAwaiter().GetResult();

        Log.Info(
            $"{CrashReport.Versions}; drawing: {window.Screen.Description}; sound: {(speaker is null ? "none" : "on")}"
        );
        if (speaker is not null)
            _ = SoundTable.PrepareEffects();
        Thrift.SweepAtEachLoad(engine);
        engine.Run(() => play(game));
    }

    /// <summary>Connects to the display. What went wrong is thrown later, where the game's errors are handled.</summary>
    private static ExceptionDispatchInfo? Connect()
    {
        try
        {
            Display.Connect();
            return null;
        }
        catch (Exception error)
        {
            return ExceptionDispatchInfo.Capture(error);
        }
    }

    private static void Boot(Engine engine)
    {
        engine.Run(() => TozzleGame.Start(engine));
        engine.Tick(0);
    }

    private static int Crash(Engine engine, object error)
    {
        CrashReport.Tell(CrashReport.File(engine, error));
        return Crashed;
    }
}
