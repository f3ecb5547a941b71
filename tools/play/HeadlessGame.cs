/*
 * Starts the game on an engine of its own and moves it on only when DrivenGame.Frame calls
 * Advance. Each such call ticks one fixed FrameTime, so game time does not depend on the machine's
 * speed. The data folder is temporary unless the options name one, and Dispose deletes a temporary
 * one only after the engine is disposed.
 */
using Tozzle.Content;
using Tozzle.Desktop;

namespace Tozzle.Workbench;

/// <summary>The real game without a window, running as fast as it is asked to.</summary>
internal sealed class HeadlessGame : DrivenGame
{
    private readonly bool ownsData;

    public HeadlessGame(GameOptions? options = null)
        : base(new Engine(options?.Seed ?? 0))
    {
        options ??= new GameOptions();
        ownsData = options.Data is null;
        Data = new DataFolder(options.Data ?? Directory.CreateTempSubdirectory("tozzle-").FullName);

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

    public DataFolder Data { get; }

    public override void Dispose()
    {
        base.Dispose();
        Engine.Quit();
        Engine.Dispose();
        if (ownsData)
            Directory.Delete(Data.Root, recursive: true);
    }

    protected override void Advance()
    {
        // A server lives in real time. Game time stands still for it, so a run is the same however slow it is.
        while (Engine.Get<IWebClient>() is HttpWebClient { IsBusy: true })
        {
            Thread.Sleep(1);
            Engine.Tick(0);
        }
        Engine.Tick(FrameTime);
    }

    private static Func<string, string?> EnvironmentOf(GameOptions options)
    {
        var variables = options.Settings.ToDictionary(
            entry => Settings.VariableFor(entry.Key),
            entry => entry.Value
        );
        // TryAdd keeps a value that Settings already gave for the same variable, so there Offline
        // has no effect.
        variables.TryAdd("TOZZLE_NETWORK", options.Offline ? "offline" : "online");
        if (!options.AsksConsent)
            variables.TryAdd("TOZZLE_CONSENT", "accepted");
        // The game's own variables win over those of the process. With AsksConsent set, a
        // TOZZLE_CONSENT in the shell therefore still counts.
        return name => variables.GetValueOrDefault(name) ?? Environment.GetEnvironmentVariable(name);
    }
}
