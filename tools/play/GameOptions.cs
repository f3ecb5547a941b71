namespace Tozzle.Workbench;

/// <summary>How a game without a window starts. By default: a new player, online, in English, with consent given.</summary>
internal sealed record GameOptions
{
    /// <summary>The data folder. Without one the game gets a fresh folder, which is removed afterwards.</summary>
    public string? Data { get; init; }

    /// <summary>Selected whatever the store says. Without one, the stored language or the device's holds.</summary>
    public SystemLanguage? Language { get; init; }

    public int Seed { get; init; }
    public bool Offline { get; init; }
    public bool AsksConsent { get; init; }

    /// <summary>Laid over the data folder's settings file.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>Sees the equipped engine before the game does.</summary>
    public Action<Engine>? BeforeStart { get; init; }

    /// <summary>Runs when the game has registered its scenes and templates, before the first frame.</summary>
    public Action<Engine>? AfterStart { get; init; }
}
