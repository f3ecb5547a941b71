/*
 * This is the table that ScreensSheet pictures, in this order. A row gives a caption, the steps
 * that lead to the screen and, where steps cannot reach it, an action that opens it from code.
 * Screen.Visit plays the steps in a new game, runs the action inside its engine, waits for Settles
 * and then has the picture taken, so a row must bring about by itself all that it needs.
 */
namespace Tozzle.Workbench;

/// <summary>Every screen and popup of the game. A new one is one more line.</summary>
internal static class Screens
{
    /// <summary>
    /// Steps are parted by a semicolon and one space, which is exactly what Visit turns into a line
    /// break. The actions are lambdas, so Kitchen and the controllers are looked up during the
    /// visit, when a game is running, and not when the table is built.
    /// </summary>
    public static readonly Screen[] All =
    [
        new("Loading", "wait 0.8") { Settles = 0 },
        new("Home", "home"),
        new("Coming soon", "home", _ => ShortenList()),
        new("Daily gift", "home; tap DailyGiftButton") { Settles = 3 },
        new("Daily gift, taken", "home", _ => GiftTaken()),
        new("Settings", "home; tap SettingButton; wait 1; tap SoundButton"),
        new("Languages", "home; tap SettingButton; wait 1; tap LanguageButton"),
        new("Level", "level 13"),
        new("Level, found and won", "level 13", _ => HudPieces.ShowFinding()) { Settles = 1 },
        new("Level, weighed and lost", "level 13", _ => HudPieces.ShowWeighing()) { Settles = 1 },
        new("Tap tutorial", "level 13", _ => HudPieces.ShowTapTutorial()) { Settles = 0.2 },
        new("Hint", "level 13", _ => HintPopup.Setup(Localization.Get("s_hint_13_1")).Show()),
        new("Hint picture", "level 13", _ => HintPopup.Setup(Kitchen.FinalImageSprite).Show()),
        new("Revive", "level 13; wait 180") { Settles = 6 },
        new("Rating", "level 13", _ => Rate()),
        new("Win", "level 13", _ => WinPopup.Setup(Kitchen.UnlockImageSprite, isNotShowAds: false).Show()),
        new("Consent", "expect popup ConsentForm") { Options = usual => usual with { AsksConsent = true } },
        new("Offline", "expect popup CheckInternetPopUp")
        {
            Options = usual => usual with { Offline = true },
        },
        new("Update", "home", _ => ForceUpdateBox.Setup().Show(isNothanks: true)),
        new("Update, forced", "home", _ => ForceUpdateBox.Setup().Show(isNothanks: false)),
        new("Video", "home; tap DailyGiftButton; wait 1; tap AdsButton") { Settles = 1.3 },
        new("Video, later", "home; tap DailyGiftButton; wait 1; tap AdsButton") { Settles = 3.5 },
        .. ToolboxScreens.All,
    ];

    /// <summary>
    /// Needs a running game. If the level were missing, the row that asks for its sprite would fail
    /// with a null reference.
    /// </summary>
    private static LevelData Kitchen =>
        GameController.Instance.LevelDataController.GetLevelDataByLevelID(12)!;

    /// <summary>
    /// Calls the handler of the fourth star directly, so the handler must be attached by the time
    /// Show returns.
    /// </summary>
    private static void Rate()
    {
        var popup = RateGamePopup.Setup(null);
        popup.Show();
        popup.StarImageArray[3].Owner.Get<Button>().Clicked!();
    }

    /// <summary>
    /// Leaves the first five levels, so that the end of the list comes soon.
    /// </summary>
    private static void ShortenList() =>
        HomeController.Instance!.ScrollerController.ChangeData([
            .. GameController.Instance.LevelDataController.NormalCurrent.LevelDataArray.Take(5),
        ]);

    /// <summary>
    /// The gift is made inactive before the click, so that the click meets that state and not the
    /// one that the "Daily gift" row shows.
    /// </summary>
    private static void GiftTaken()
    {
        HomeController.Instance!.UIHomManager.DeactiveDailyGift();
        HomeController.Instance.UIHomManager.OnClickDailyGiftButton();
    }
}
