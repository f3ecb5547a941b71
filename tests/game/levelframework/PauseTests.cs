/*
 * Checks what happens to a level's clock and result while a skip video or the revive popup
 * interrupts play. The tests open a pause through the game's buttons or by running the clock out,
 * then report wins and losses straight to the level or host. Sight reads the seconds left, and
 * game.Endings collects the endings that were delivered, which shows whether a report was held
 * back, dropped or passed on.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class PauseTests
{
    [Fact]
    public void A_skip_video_closed_early_pauses_the_clock_which_a_level_can_still_stop()
    {
        using var game = FixtureGame.WinOrLose();
        game.RunClockDownTo(170);

        // The video stays open for 4 seconds and the clock still reads 170 afterwards, so that
        // time is not charged to the player.
        game.Play("tap SkipButton", "wait 4", "tap CloseVideo", "expect playing");
        Assert.Equal(170, Sight.SecondsLeft);
        game.Play("wait 2");
        Assert.Equal(168, Sight.SecondsLeft);

        game.Play("tap SkipButton");
        // Cleared while the video is still open, so closing it must not set the clock going. The
        // final 168 covers two seconds with the flag off and two with it on again.
        game.Host.isCountDown = false;
        game.Play("tap CloseVideo", "wait 2");
        game.Host.isCountDown = true;
        game.Play("wait 2");
        Assert.Equal(168, Sight.SecondsLeft);
    }

    [Fact]
    public void A_rewarded_skip_ends_the_level_for_good_and_loads_the_next()
    {
        using var game = FixtureGame.WinOrLose();
        // Held before the skip so that the late win below reaches the level being left, whatever
        // game.Host returns once the next one loads.
        var skipped = game.Host;

        game.Play("tap SkipButton");
        game.Game.WaitUntil(() => Sight.IsLoading, "the reward");
        game.Play("wait 0.2");
        Assert.False(skipped.isPlayingGame);
        // A win arriving after the skip must count for nothing: SKIP stays the only ending and the
        // next level still loads.
        skipped.currentLevel.OnWin();
        game.Play("expect playing");

        Assert.Equal(2, game.Host.showIDLevelCurrent);
        Assert.Equal(["SKIP"], game.Endings);
    }

    [Fact]
    public void A_skip_without_a_video_says_so_and_play_goes_on()
    {
        using var game = FixtureGame.WinOrLose();
        game.Game.SetOnline(false);

        game.Play("tap SkipButton", "expect text \"Video is not avaiable\"", "expect time 175 175");

        Assert.True(game.Host.isPlayingGame);
    }

    [Theory]
    [InlineData(true, LevelOutcome.Won)]
    [InlineData(true, LevelOutcome.Lost)]
    [InlineData(false, LevelOutcome.Won)]
    [InlineData(false, LevelOutcome.Lost)]
    public void The_first_result_of_a_pause_is_delivered_when_play_resumes(bool isRevive, LevelOutcome first)
    {
        using var game = FixtureGame.WinOrLose();
        // Two ways into a pause: a clock at 0 leads to the revive offer, the skip button to the
        // video.
        if (isRevive)
            game.RunClockDownTo(0);
        else
            game.Play("tap SkipButton");

        Action[] reports = [game.Host.currentLevel.OnWin, () => game.Host.GameLose(2, true)];
        // Both results are reported during the same pause, and only their order changes, so the
        // first must win whichever it is.
        foreach (var report in first == LevelOutcome.Won ? reports : reports.Reverse())
            report();
        // Running out of time has already recorded one ending before the reports, while opening
        // the video records none. Neither report may add to that until play resumes.
        Assert.Equal(isRevive ? 1 : 0, game.Endings.Count());
        if (isRevive)
            game.Revive();
        else
            game.Play("tap CloseVideo");
        game.Play("wait 0.5");

        Assert.Equal(first, game.Host.Outcome);
        // Exactly one ending is added on resuming, 1 to 2 or 0 to 1, so the second report is
        // dropped and not queued.
        Assert.Equal(isRevive ? 2 : 1, game.Endings.Count());
        Assert.True(game[first == LevelOutcome.Won ? "TickImage" : "XImage"].IsLive);
    }
}
