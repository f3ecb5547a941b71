/*
 * Trades a rewarded video for hints. Setup obtains the popup and Init redraws it from
 * GameData.DailyGiftActive, so once the gift is taken the video button still shows but does not
 * respond. A click passes Claim to the ad call, and Claim adds the hints, clears the day's flag
 * through UIHomeManager and closes. The value kept in ActionShowDailyGift ties the closing log to
 * the opening one.
 */
namespace Tozzle;

/// <summary>Offers the day's gift in return for a video.</summary>
public sealed class DailyGiftPopup : BaseBox
{
    public const int Hints = 2;

    /// <summary>
    /// Fills both level arguments of the video call, as no level is being played here.
    /// </summary>
    private const string NoLevel = "-1";

    internal Button NoThanksButton = null!;
    internal Button AdsButton = null!;

    private ActionShowDailyGift ActionShowDailyGift;

    public static DailyGiftPopup? Instance => Sole<DailyGiftPopup>.Instance;

    public static DailyGiftPopup Setup(ActionShowDailyGift actionShow)
    {
        var popup = Obtain<DailyGiftPopup>(PathPrefabs.POPUP_DAILY_GIFT);
        popup.Init(actionShow);
        return popup;
    }

    protected override void OnAwake()
    {
        NoThanksButton.Clicked += OnClickNoThanks;
        AdsButton.Clicked += OnClickAds;
    }

    private void Init(ActionShowDailyGift actionShow)
    {
        ActionShowDailyGift = actionShow;
        AnalyticsController.LogShowDailyGift(actionShow);
        AdsButton.ShowAt(scale: 1);
        AdsButton.Interactable = GameData.DailyGiftActive;
        if (AdsButton.Interactable)
        {
            // The pulse swings between the scale of 1 set above and 1.05 without end, while the
            // way out appears only after 1.5 seconds. With no gift to offer, it shows at once.
            AdsButton.Owner.ScaleTo(1.05f, 0.4f).Eased(Ease.InOutQuad).Loops(Tween.Forever, LoopType.Yoyo);
            NoThanksButton.GrowIn(delay: 1.5f);
        }
        else
            NoThanksButton.ShowAt(scale: 1);
    }

    private void OnClickNoThanks()
    {
        AnalyticsController.LogCloseDailyGift(ActionShowDailyGift, "click_close");
        Close();
    }

    private void OnClickAds()
    {
        var game = GameController.Instance;
        game.AdmobAds.ShowVideoReward(
            Claim,
            () => game.ShowFail(AdsButton.Owner),
            null,
            "claim_daily_gift",
            NoLevel,
            NoLevel
        );
    }

    private void Claim()
    {
        var game = GameController.Instance;
        AnalyticsController.LogCloseDailyGift(ActionShowDailyGift, "click_ads");
        game.AddHint(Hints);
        // This clears DailyGiftActive as well as the badge, which is what keeps the gift from
        // being offered again the same day.
        HomeController.Instance?.UIHomManager.DeactiveDailyGift();
        game.MoneyEffectController.SpawnEffectText_FlyUp(
            Owner.Position,
            $"+{Hints} {Localization.Get("s_hint_n")}",
            Color.Green
        );
        Close();
    }
}
