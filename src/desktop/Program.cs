using Tozzle.Content;

namespace Tozzle.Desktop;

/// <summary>Plays the game in a window.</summary>
internal static class Program
{
    private const int Crashed = 1;
    private const int NoDisplay = 2;

    private static int Main()
    {
        var icon = WarmUp.DrawIcon();
        WarmUp.SetText();

        var engine = new Engine(Random.Shared.Next()) { UsesBackgroundThreads = true };
        Outfit.Equip(engine, DataFolder.Usual, Environment.GetEnvironmentVariable);
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
            Environment.Exit(Crash(engine, e.ExceptionObject));
        TaskScheduler.UnobservedTaskException += (_, e) =>
            engine.Write(LogLevel.Error, e.Exception.ToString());
        try
        {
            Play(engine, icon);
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

    private static void Play(Engine engine, Task<byte[]> icon)
    {
        using var window = new Window(WindowOptions.From(engine.Get<Settings>()));
        using var signals = new QuitSignals();
        using var speaker = Speaker.TryOpen();
        Log.Info(
            $"{CrashReport.Versions}; drawing: {window.Screen.Description}; sound: {(speaker is null ? "none" : "on")}"
        );

        if (speaker is not null)
        {
            engine.Provide(speaker.Mixer);
            Task.Run(SoundTable.PrepareEffects);
        }
        engine.Provide<IVibrator>(new Rumble());
        engine.Provide<ILinkOpener>(new SystemLinks());
        engine.Device.Language = SystemLocale.Language;
        engine.Run(() => TozzleGame.Start(engine));
        window.SetIcon(icon.Result);

        using var game = new GameWindow(window, engine);
        game.Run();
    }

    private static int Crash(Engine engine, object error)
    {
        CrashReport.Tell(CrashReport.File(engine, error));
        return Crashed;
    }
}
