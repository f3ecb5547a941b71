/*
 * Subscribes the three handlers once, on creation, each wrapped in a check of the host's
 * isPlayingGame. Back ends play and loads the home scene, Hint hands over to the game scene, and
 * Skip shows a rewarded video whose callbacks decide what follows. Skip holds isPlayingGame false
 * meanwhile, which silences all three buttons.
 */
namespace Tozzle;

// Back, Hint and Skip. None acts unless a level is in play.
public sealed partial class UIGameplayController
{
    internal Button BackButton = null!;
    internal Button HintButton = null!;
    internal Button SkipButton = null!;

    public void HideSkipButton() => SkipButton.Owner.SetActive(false);

    public void SetStatusHintButton(bool isActive) => HintButton.Interactable = isActive;

    protected override void OnCreated()
    {
        BackButton.Clicked += InPlay(OnClickBackButton);
        HintButton.Clicked += InPlay(OnClickHintButton);
        SkipButton.Clicked += InPlay(OnClickSkipButton);
    }

    /// <summary>
    /// Host is read at each click, not at wrapping, so the check follows whichever instance is
    /// current.
    /// </summary>
    private static Action InPlay(Action click) =>
        () =>
        {
            if (Host.isPlayingGame)
                click();
        };

    private static void OnClickBackButton()
    {
        Host.EndPlay();
        Host.LogLevelEnd(ReasonType.BACK_HOME);
        Game.MusicManager.PlayButtonSound();
        Game.LoadScene(SceneName.HOME_SCENE);
    }

    private static void OnClickHintButton() => Host.GameScene.CallHint();

    private void OnClickSkipButton()
    {
        // The video can outlast this scene, and its close must not wake the next level's host.
        var host = Host;
        host.isPlayingGame = false;
        Game.AdmobAds.ShowVideoReward(
            Skip,
            Fail,
            Resume,
            "skip_level",
            host.showIDlevelCurrentForLog,
            host.realIDLevelCurrentForLog
        );

        void Skip()
        {
            host.EndPlay();
            GameplayController.AdvanceLevel();
            Game.LoadScene(SceneName.GAME_PLAY_SCENE);
            host.LogLevelEnd(ReasonType.SKIP);
        }

        // Ends in Resume because isPlayingGame is still false here; without it every button would
        // stay dead after a failed video.
        void Fail()
        {
            Game.ShowFail(SkipButton.Owner);
            Resume();
        }

        void Resume() => host.isPlayingGame = true;
    }
}
