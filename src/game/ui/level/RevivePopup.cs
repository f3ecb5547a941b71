/*
 * Offers a way on when a level's time is up. The continue button asks for a rewarded video and
 * passes Revive, which marks the game as running, adds time and closes. The other button passes
 * GoHome to an interstitial, so the popup stays open until that action runs. It grows in only
 * after three seconds, and OnDisabled resets it for the next showing.
 */
namespace Tozzle;

/// <summary>Time has run out: a video restarts the countdown, or the player goes home.</summary>
public sealed class RevivePopup : BaseBox
{
    internal Button ContinueButton = null!;
    internal Button NoThanksButton = null!;

    public static RevivePopup? Instance => Sole<RevivePopup>.Instance;

    public static RevivePopup Setup()
    {
        var popup = Obtain<RevivePopup>(PathPrefabs.POPUP_REVIVE);
        popup.NoThanksButton.GrowIn(delay: 3);
        return popup;
    }

    protected override void OnAwake()
    {
        ContinueButton.Clicked += OnClickContinue;
        NoThanksButton.Clicked += OnClickNoThanks;
    }

    protected override void OnDisabled()
    {
        // The popup may close before the button has finished growing. Killing the tween first
        // keeps it from acting on the hidden button, and the next Setup starts from a hidden one
        // again.
        NoThanksButton.Owner.KillTweens();
        NoThanksButton.Owner.SetActive(false);
    }

    private void OnClickContinue()
    {
        var (game, host) = (GameController.Instance, GameplayController.Instance);
        game.MusicManager.PlayButtonSound();
        game.AdmobAds.ShowVideoReward(
            Revive,
            () => game.ShowFail(ContinueButton.Owner),
            null,
            "revive_ads",
            host.showIDlevelCurrentForLog,
            host.realIDLevelCurrentForLog
        );
    }

    private void Revive()
    {
        GameplayController.Instance.isPlayingGame = true;
        GameplayController.Instance.UIGameplayController.AddTime();
        Close();
    }

    private void OnClickNoThanks()
    {
        var game = GameController.Instance;
        game.MusicManager.PlayButtonSound();
        game.AdmobAds.ShowInterstitialClick(
            actionWatchLog: "no_thank_in_revive_popup",
            actionIniterClose: GoHome
        );
    }

    private void GoHome()
    {
        Close();
        GameController.Instance.LoadScene(SceneName.HOME_SCENE);
    }
}
