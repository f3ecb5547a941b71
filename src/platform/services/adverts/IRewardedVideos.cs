namespace Tozzle.Platform;

/// <summary>Loads and shows rewarded videos. Every event is raised on the main thread.</summary>
public interface IRewardedVideos
{
    event Action? Loaded;
    event Action<string>? LoadFailed;
    event Action? Displayed;
    event Action<string>? DisplayFailed;
    event Action? Clicked;

    /// <summary>The video was watched to its end. Comes before <see cref="Hidden"/>.</summary>
    event Action? Rewarded;

    event Action? Hidden;
    event Action<Impression>? Paid;

    void Start(string key, bool hasConsent, Action onStarted);

    void Load(string unit);

    bool IsReady(string unit);

    /// <summary>Plays the loaded video, which uses it up.</summary>
    void Show(string unit, string placement);
}
