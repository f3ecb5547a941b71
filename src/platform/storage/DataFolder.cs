namespace Tozzle.Platform;

/// <summary>The one folder that holds the player's store, settings and logs. Whoever writes first creates it.</summary>
public sealed record DataFolder(string Root)
{
    /// <summary>TOZZLE_DATA, or the system's usual place for an application's data.</summary>
    public static DataFolder Usual =>
        new(
            Environment.GetEnvironmentVariable("TOZZLE_DATA") is { Length: > 0 } chosen
                ? Path.GetFullPath(chosen)
                : Path.Combine(ApplicationData, "Tozzle")
        );

    public string StorePath => Path.Combine(Root, "store.json");

    public string SettingsPath => Path.Combine(Root, "settings.json");

    public string LogsPath => Path.Combine(Root, "logs");

    private static string ApplicationData =>
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
}
