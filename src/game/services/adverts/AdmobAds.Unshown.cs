namespace Tozzle;

// The places where other kinds of advert would go. None is ever shown, and nothing waits on one.
public sealed partial class AdmobAds
{
    public bool ShowInterstitialClick(
        bool isShowImmediatly = false,
        string actionWatchLog = "",
        Action? actionIniterClose = null,
        Action? actionIniterShow = null,
        string? level = null,
        bool isInGame = false,
        bool isKey = false
    ) =>
        ShowInterstitial(
            isShowImmediatly,
            actionWatchLog,
            actionIniterClose,
            actionIniterShow,
            level,
            isInGame
        );

    public bool ShowInterstitial(
        bool isShowImmediatly = false,
        string actionWatchLog = "",
        Action? actionIniterClose = null,
        Action? actionIniterShow = null,
        string? level = null,
        bool isInGame = false
    )
    {
        if (!isInGame)
            actionIniterClose?.Invoke();
        return false;
    }

    /// <summary>Leaves the first loading screen to close by its own timer, once the adverts have started.</summary>
    public void ShowAppOpenAds(Action? actionClose)
    {
        if (!isAdmobInitDone || Engine.Current.Scenes.ActiveName != SceneName.INIT_SCENE)
            actionClose?.Invoke();
    }
}
