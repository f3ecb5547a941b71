/*
 * Collects a star rating and reports how the player answered. Setup clears the row of stars, and
 * ClickStar keeps the choice in StarIndex and repaints the row. Both buttons end in Finish, which
 * turns off CanShowRate, runs the caller's callback, logs and closes, but the OK button does
 * nothing until a star is chosen.
 */
namespace Tozzle;

/// <summary>Asks for a rating after a win. Either answer ends the asking for good.</summary>
public sealed class RateGamePopup : BaseBox
{
    /// <summary>
    /// One below the first index, so ClickStar lights no star for it and the closing log gets -1 +
    /// 1 = 0 stars.
    /// </summary>
    private const int NoStar = -1;

    internal Button LatterButton = null!;
    internal Button OKButton = null!;
    internal Sprite StarActiveSprite = null!;
    internal Sprite StarDeactiveSprite = null!;
    internal Image[] StarImageArray = [];

    private int StarIndex;
    private Action? CloseCallback;

    public static RateGamePopup? Instance => Sole<RateGamePopup>.Instance;

    public static RateGamePopup Setup(Action? closeCallback)
    {
        var popup = Obtain<RateGamePopup>(PathPrefabs.POPUP_RATE_GAME);
        popup.CloseCallback = closeCallback;
        popup.ClickStar(NoStar);
        var host = GameplayController.Instance;
        AnalyticsController.LogShowRate(host.showIDLevelCurrent, host.realIDLevelCurrent, LevelMode.NORMAL);
        return popup;
    }

    public void ClickStar(int index)
    {
        // An index past the end leaves the earlier choice and the picture untouched.
        if (index >= StarImageArray.Length)
        {
            Utils.IxDebugLogError($"index {index} >= StarImageArray.Length {StarImageArray.Length}");
            return;
        }
        StarIndex = index;
        // Lights the chosen star and those before it: index 2 lights 0, 1 and 2.
        for (var i = 0; i < StarImageArray.Length; i++)
            StarImageArray[i].Sprite = i <= index ? StarActiveSprite : StarDeactiveSprite;
    }

    protected override void OnAwake()
    {
        OKButton.Clicked += OnClickOk;
        LatterButton.Clicked += () => Finish("click_latter");
    }

    private void OnClickOk()
    {
        if (StarIndex == NoStar)
            return;
        // A full row opens the rating link; a lower choice gets a thank-you text instead.
        if (StarIndex == StarImageArray.Length - 1)
            Links.Open(Config.OPEN_LINK_RATE);
        else
            GameController.Instance.MoneyEffectController.SpawnEffectText_FlyUp(
                OKButton.Owner.Position,
                Localization.Get("s_thank_you_review"),
                Color.White,
                isSpawnItemPlayer: true
            );
        Finish("click_ok");
    }

    private void Finish(string contentActionClose)
    {
        UseProfile.CanShowRate = false;
        GameController.Instance.MusicManager.PlayButtonSound();
        // Runs before the log and before Close, so the callback must not count on the popup being
        // gone.
        CloseCallback?.Invoke();
        var host = GameplayController.Instance;
        AnalyticsController.LogCloseRate(
            host.showIDLevelCurrent,
            host.realIDLevelCurrent,
            LevelMode.NORMAL,
            StarIndex + 1,
            contentActionClose
        );
        Close();
    }
}
