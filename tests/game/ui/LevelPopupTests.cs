/*
 * Plays a small fixture level to its end, by a win or by the clock, and checks the popups that
 * follow: rating, win, revive and hint. The level has one target, "win", at the origin, and a
 * single tap on it is enough. Win and TimeOut bring the game to the popup in question, and the
 * tests answer it by script and look at where the game goes next.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class LevelPopupTests : IDisposable
{
    /// <summary>
    /// Starts at the last level but one, so the first win leads to another level and a win there
    /// leads home.
    /// </summary>
    private readonly FixtureGame game = FixtureGame.With(
        level => level.Target("win", 0, 0, new ItemTargetTypeTap()),
        position: FixtureGame.LevelCount - 2,
        new GameOptions { Settings = { ["store_url"] = "https://store.example" } }
    );

    private int Position => game.Host.showIDLevelCurrent;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Wins_lead_past_one_rating_request_to_the_next_level_a_replay_and_at_last_home()
    {
        Win("RateGamePopup");
        game.Play("tap LatterButton", "wait 0.6");
        Assert.Equal(["WinPopup"], Sight.Popups);
        // The win popup takes the lowest layer, so the rating popup has left the stack.
        Assert.Equal(BoxController.BASE_INDEX_LAYER, WinPopup.Instance!.Owner.SortingOrder);
        game.Play("tap NextLevelButton", "expect playing");
        Assert.Equal(FixtureGame.LevelCount - 1, Position);

        // No rating popup comes before this win, as it has been asked for already.
        Win("WinPopup");
        game.Play("tap ReplayButton", "expect playing");
        Assert.Equal(FixtureGame.LevelCount - 1, Position);

        Win("WinPopup");
        game.Play("tap NextLevelButton", "expect scene HomeScene", "expect no-popup");
    }

    /// <summary>
    /// OK without a star does nothing, so the popup is still there to be closed with a rating of 0.
    /// The last star tapped counts: 5 and then 4 reports 4, gives thanks and opens no store.
    /// </summary>
    [Theory]
    [InlineData("tap OKButton; tap LatterButton", "0 click_latter", false, false)]
    [InlineData("tap Star5; tap LatterButton", "5 click_latter", false, false)]
    [InlineData("tap Star5; tap Star4; tap OKButton", "4 click_ok", true, false)]
    [InlineData("tap Star5; tap OKButton", "5 click_ok", false, true)]
    public void Only_the_top_rating_opens_the_store(
        string steps,
        string reported,
        bool thanks,
        bool opensStore
    )
    {
        List<string> opened = [];
        // Must be in place before the rating is sent, so that the address ends up in the list.
        game.Game.Engine.Provide<ILinkOpener>(new Browser(opened));
        Win("RateGamePopup");

        game.Play(steps.Split("; "));

        var report = Assert.Single(game.Events, each => each.Name == "close_rate").Values;
        Assert.Equal(reported, $"{report["star"]} {report["action"]}");
        Assert.Equal(thanks, Sight.Texts.Contains("Thank you for the review!"));
        Assert.Equal(opensStore ? ["https://store.example/details?id=tozzle"] : [], opened);
        Assert.False(UseProfile.CanShowRate);
    }

    [Fact]
    public void A_video_buys_more_time_and_no_thanks_comes_late_each_time_and_leads_home()
    {
        TimeOut();
        // The video puts the clock back to about three minutes, not just a little above zero.
        game.Play("tap ContinueButton", "expect no-popup", "expect playing", "expect time 178 180");

        // Running out again checks that the late button is hidden anew, which TimeOut asserts.
        TimeOut();
        game.Play("wait 1.5", "tap NoThanksButton", "expect scene HomeScene");
    }

    [Fact]
    public void Without_a_video_the_revive_popup_says_so_and_stays()
    {
        TimeOut();
        game.Game.SetOnline(false);

        game.Play("tap ContinueButton", "expect text \"Video is not avaiable\"", "expect popup RevivePopup");

        Assert.False(game.Host.isPlayingGame);
    }

    [Theory]
    [InlineData("OkButton")]
    [InlineData("OkImageButton")]
    public void A_hint_in_either_layout_holds_the_level_until_it_is_dismissed(string button)
    {
        (button == "OkButton" ? HintPopup.Setup("Look closer") : HintPopup.Setup(Fixture.Box(4, 3))).Show();
        // The tap falls on the target itself, so only the hint can have kept it from counting.
        game.Play("wait 1", $"tap {FixtureGame.At(0, 0)}");
        Assert.Empty(game.Done);
        // Both layouts live in one popup, and only the button of the one in use may run.
        Assert.Equal(
            [button],
            HintPopup
                .Instance!.Owner.FindAll<Button>()
                .Where(each => each.IsRunning)
                .Select(each => each.Owner.Name)
        );

        game.Play($"tap {button}", "expect no-popup", "tap win", "expect won");
    }

    /// <summary>
    /// After Continue the hint is still open and must be dismissed; after going home it must be
    /// gone with the level.
    /// </summary>
    [Theory]
    [InlineData("tap ContinueButton; wait OkButton; tap OkButton")]
    [InlineData("wait NoThanksButton; tap NoThanksButton; expect scene HomeScene; level 2")]
    public void Time_that_runs_out_under_a_hint_leaves_nothing_stuck(string answer)
    {
        HintPopup.Setup("Look closer").Show();
        TimeOut();

        game.Play(answer.Split("; "));

        game.Play("expect no-popup", "expect playing", "tap win", "expect won");
        Assert.True(BoxController.Instance.IsEmptyStackBox());
    }

    private void Win(string popup) => game.Play("tap win", $"expect popup {popup}", "wait 1");

    /// <summary>
    /// The button is still hidden 2.8 seconds after the popup came, so a caller that wants it has
    /// to wait longer.
    /// </summary>
    private void TimeOut()
    {
        game.RunClockDownTo(1);
        game.Play("expect popup RevivePopup", "wait 2.8");
        Assert.False(Sight.Shows(RevivePopup.Instance!.NoThanksButton.Owner));
    }

    /// <summary>
    /// Writes every request into the test's list, so an unexpected call would show up in the
    /// comparison too.
    /// </summary>
    private sealed class Browser(List<string> opened) : ILinkOpener
    {
        public void Open(string address) => opened.Add(address);

        public void OpenNetworkSettings() => opened.Add("network settings");
    }
}
