using Tozzle.Content;

namespace Tozzle.Desktop;

/// <summary>Rewarded videos that are the game's own clip. Each showing is noted in a journal.</summary>
internal sealed class ClipVideos(Journal journal, double revenue) : IRewardedVideos
{
    private const string PlayerNumberKey = "player_number";

    private bool hasConsent;
    private string? loadedUnit;

    public event Action? Loaded;
    public event Action<string>? LoadFailed;
    public event Action? Displayed;
    public event Action<string>? DisplayFailed;
    public event Action? Clicked;
    public event Action? Rewarded;
    public event Action? Hidden;
    public event Action<Impression>? Paid;

    public void Start(string key, bool hasConsent, Action onStarted)
    {
        this.hasConsent = hasConsent;
        onStarted();
    }

    public void Load(string unit)
    {
        if (!Network.IsReachable)
        {
            LoadFailed?.Invoke("no_network");
            return;
        }
        loadedUnit = unit;
        Loaded?.Invoke();
    }

    public bool IsReady(string unit) => loadedUnit == unit;

    public void Show(string unit, string placement)
    {
        if (Open(unit) is not { } screen)
            return;
        screen.Clicked += () => Clicked?.Invoke();
        screen.Ended += OnEnded;
        journal.Write("video_shown", [("ad_unit", unit), ("placement", placement), .. Viewer()]);
        // It is on screen from the next frame on.
        Engine.Current.Post(() =>
        {
            Displayed?.Invoke();
            Paid?.Invoke(new Impression("Tozzle", unit, "REWARDED", placement, revenue));
        });
    }

    private VideoScreen? Open(string unit)
    {
        var engine = Engine.Current;
        try
        {
            if (!IsReady(unit))
                throw new InvalidOperationException("not_loaded");
            loadedUnit = null;
            // It outlives the scene, so that whoever waits for it always hears of its end.
            return engine.Templates.Instantiate<VideoScreen>(VideoScreen.Path, engine.Scenes.Persistent);
        }
        catch (Exception error)
        {
            DisplayFailed?.Invoke(error.Message);
            return null;
        }
    }

    private void OnEnded(bool isWatched)
    {
        if (isWatched)
            Rewarded?.Invoke();
        Hidden?.Invoke();
    }

    /// <summary>What the consent form asks about: without a yes, no number is ever made.</summary>
    private Parameter[] Viewer()
    {
        if (!hasConsent)
            return [];
        if (!Store.Current.Has(PlayerNumberKey))
            Store.Current.SetInt(PlayerNumberKey, Random.Shared.Next());
        return [(PlayerNumberKey, Store.Current.GetInt(PlayerNumberKey))];
    }
}
