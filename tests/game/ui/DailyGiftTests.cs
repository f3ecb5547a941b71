/*
 * Follows the daily gift from its badge on the home screen through the popup to the hints it pays
 * out. The game's calendar reads the field now, so a test changes the day by setting that field
 * and then bringing the game to the foreground, which is when the date is compared.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class DailyGiftTests : IDisposable
{
    /// <summary>
    /// Ends on "no-popup", so the script can be followed at once by another opening.
    /// </summary>
    private const string Claim =
        "tap DailyGiftButton\nwait 1\ntap AdsButton\nexpect text \"+2 Hints\"\nexpect no-popup";

    private readonly HeadlessGame game;
    /// <summary>
    /// An hour before midnight, so that adding two hours reaches the next day.
    /// </summary>
    private DateTime now = new(2030, 3, 14, 23, 0, 0);

    public DailyGiftTests()
    {
        game = new(new GameOptions { BeforeStart = engine => engine.Clock.Calendar = () => now });
        game.Play("home");
    }

    private static bool HasBadge => HomeController.Instance!.UIHomManager.NotyInDailyGift.IsLive;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_gift_waits_when_refused_is_claimed_once_and_comes_again_the_next_day()
    {
        game.Play("tap DailyGiftButton\nwait NoThanksButton\nwait 1\ntap NoThanksButton\nexpect no-popup");
        Assert.Equal((true, 0), (HasBadge, GameData.HintCount));

        game.Play(Claim);
        // Once claimed, the popup still opens, but it only points to tomorrow and its video button
        // is dead.
        game.Play("tap DailyGiftButton\nwait 0.6\nexpect text tomorrow");
        Assert.False(DailyGiftPopup.Instance!.AdsButton.Interactable);
        game.Play("tap NoThanksButton");
        Assert.Equal((false, 2), (HasBadge, GameData.HintCount));

        now = now.AddHours(2);
        game.Engine.EnterForeground();
        Assert.True(HasBadge);
        game.Play($"wait 2\n{Claim}");
        Assert.Equal(4, GameData.HintCount);
        // One line for each closing, in order. The third is the visit after the claim, which is
        // reported as a click on an inactive gift.
        Assert.Equal(
            [
                "close_daily_gift action_show='ClickWhenActive' action_close='click_close'",
                "close_daily_gift action_show='ClickWhenActive' action_close='click_ads'",
                "close_daily_gift action_show='ClickWhenDeactive' action_close='click_close'",
                "close_daily_gift action_show='ClickWhenActive' action_close='click_ads'",
            ],
            game.Events().Named("close_daily_gift")
        );
    }

    /// <summary>
    /// Calendar days count, not hours: 23:59:59 on the 13th is less than a day before 23:00 on the
    /// 14th, yet it brings a gift. A date in the future brings none.
    /// </summary>
    [Theory]
    [InlineData("2030-03-13 23:59:59", true)]
    [InlineData("2030-03-14 00:00:00", false)]
    [InlineData("2030-03-20 12:00:00", false)]
    [InlineData("not a date", true)]
    public void Only_a_later_day_or_an_unreadable_one_brings_a_gift(string stored, bool isNewDay)
    {
        (GameData.LastLoginTime, GameData.DailyGiftActive) = (stored, false);

        game.Engine.EnterForeground();

        Assert.Equal(isNewDay, HasBadge);
        // The stored time is replaced only when a gift was granted.
        Assert.Equal(isNewDay ? now.ToString() : stored, GameData.LastLoginTime);
    }

    [Fact]
    public void Without_a_video_the_gift_stays_on_offer()
    {
        game.Play("tap DailyGiftButton\nwait 1");
        // The connection goes only after the popup is open, so the failure meets a button that
        // could be tapped.
        game.SetOnline(false);

        game.Play("tap AdsButton\nexpect text \"Video is not avaiable\"\nexpect popup DailyGiftPopup");

        Assert.Equal((true, 0), (HasBadge, GameData.HintCount));
    }
}
