namespace Tozzle.Desktop;

/// <summary>What a game needs of a computer apart from a window. The engine disposes of it all.</summary>
internal static class Outfit
{
    /// <param name="engine">A game that has not started yet.</param>
    /// <param name="data">Where it keeps its files.</param>
    /// <param name="environment">Looks up the variables that override the settings file, if any may.</param>
    public static void Equip(Engine engine, DataFolder data, Func<string, string?>? environment = null)
    {
        // The log comes first, so that it is the last to go.
        var log = new LogFile(data);
        engine.Provide(log);
        engine.Logged += (level, message) => log.Write($"{level}: {message}");

        engine.Provide(data);
        engine.Provide(Settings.Load(data.SettingsPath, environment, Warn));
        engine.Provide(new Store(data.StorePath, Warn));
        OutsideServices.Provide(engine, engine.Get<Settings>(), data);

        void Warn(string message) => engine.Write(LogLevel.Warning, message);
    }
}
