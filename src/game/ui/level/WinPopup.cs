/*
 * Ends a won level with a choice of playing it again or going on. Both buttons go through Leave,
 * which runs the chosen action at once or hands it to an interstitial as its close action.
 * LevelCurrent has already been advanced by then, so Replay steps it back while NextLevel uses it
 * as it stands.
 */
namespace Tozzle;

/// <summary>The end of a won level: play it again, or go on.</summary>
public sealed class WinPopup : BaseBox
{
    internal Button ReplayButton = null!;
    internal Button NextLevelButton = null!;
    internal Image WinImage = null!;

    private bool IsNotShowAds;

    public static WinPopup? Instance => Sole<WinPopup>.Instance;

    public static WinPopup Setup(Sprite? winSprite, bool isNotShowAds)
    {
        var popup = Obtain<WinPopup>(PathPrefabs.POPUP_WIN);
        popup.WinImage.Sprite = winSprite;
        popup.IsNotShowAds = isNotShowAds;
        return popup;
    }

    protected override void OnAwake()
    {
        ReplayButton.Clicked += () => Leave("replay", Replay);
        NextLevelButton.Clicked += () => Leave("next_level", NextLevel);
    }

    private void Leave(string placement, Action action)
    {
        GameController.Instance.MusicManager.PlayButtonSound();
        if (IsNotShowAds)
        {
            // The exemption is good for one click; a later one takes the ad route until Setup sets
            // it again.
            IsNotShowAds = false;
            action();
        }
        else
            GameController.Instance.AdmobAds.ShowInterstitialClick(
                actionWatchLog: placement,
                actionIniterClose: action
            );
    }

    private void Replay()
    {
        Close();
        // The win has already moved on to the next level.
        GameData.LevelCurrent -= 1;
        GameController.Instance.LoadScene(SceneName.GAME_PLAY_SCENE);
    }

    private void NextLevel()
    {
        var game = GameController.Instance;
        // With a maximum of 50, a LevelCurrent of 49 loads the game and 50 goes home.
        var wasLast = GameData.LevelCurrent >= game.LevelDataController.GetMaxLevelLeng();
        game.LoadScene(wasLast ? SceneName.HOME_SCENE : SceneName.GAME_PLAY_SCENE);
        Close();
    }
}
