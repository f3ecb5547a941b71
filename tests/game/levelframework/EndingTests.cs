using Tozzle.Desktop;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class EndingTests
{
    [Fact]
    public void A_win_counts_once_moves_on_and_leads_through_the_rating_to_the_next_level()
    {
        using var game = Start();

        game.Play(
            "expect text \"Level 2\"",
            "expect text \"Fixture 2\"",
            "tap win",
            "expect won",
            "tap lose"
        );
        game.Host.GameLose(0, false);
        game.Host.currentLevel.OnWin();

        Assert.Equal(["win"], game.Done);
        Assert.Equal(["COMPLETE"], game.Endings);
        Assert.Equal(2, GameData.LevelCurrent);
        Assert.True(GameData.GetLevelStatusUnlockedNotByPlayGame(2));
        Assert.True(game["TickImage"].IsLive);
        game.Play("wait LatterButton", "tap LatterButton", "tap NextLevelButton", "expect playing");
        game.Play("expect text \"Level 3\"", "tap win", "expect popup WinPopup");
    }

    [Fact]
    public void The_last_level_cannot_be_skipped_and_its_win_marks_no_further_one()
    {
        using var game = Start(FixtureGame.LevelCount - 1);

        Assert.False(game["SkipButton"].IsLive);
        game.Play("tap win", "expect won");

        Assert.False(GameData.GetLevelStatusUnlockedNotByPlayGame(FixtureGame.LevelCount));
    }

    [Fact]
    public void A_loss_starts_the_same_level_again_which_is_no_longer_a_first_start()
    {
        using var game = Start();

        game.Play("tap lose", "expect lost");
        game.Host.currentLevel.OnWin();
        Assert.True(game["XImage"].IsLive);
        game.Play("expect playing", "expect time 179 180");

        Assert.Equal(1, game.Host.showIDLevelCurrent);
        Assert.Equal(["LOSE_GAME"], game.Endings);
        Assert.Equal(2, game.Events.Count(each => each.Name == StandardNames.LevelStart));
        Assert.Single(game.Events, each => each.Name == "level_once");
    }

    [Fact]
    public void Time_runs_out_after_three_minutes_and_a_revive_fills_the_clock_again()
    {
        using var game = Start();

        game.RunClockDownTo(0);
        Assert.Equal(180, game.Game.Time - game.Game.LevelStartedAt!.Value, 0.05);
        Assert.Equal(LevelOutcome.Lost, game.Host.Outcome);
        game.Revive();

        Assert.Equal(LevelOutcome.None, game.Host.Outcome);
        Assert.False(game["XImage"].IsLive);
        game.Play("expect time 179 180", "expect time 177 177", "tap win", "expect won");
    }

    [Fact]
    public void A_template_mourns_a_loss_but_not_a_time_out()
    {
        var losses = 0;
        using var game = ToolkitFixture.Play(level => level.Scene.WhenLost(() => losses++));

        game.RunClockDownTo(0);
        game.Revive();
        Assert.Equal(0, losses);

        game.Host.GameLose(2, true);
        game.Play("wait 1");
        Assert.Equal(1, losses);
    }

    [Theory]
    [InlineData(LevelOutcome.Won)]
    [InlineData(LevelOutcome.Lost)]
    public void A_result_under_the_hint_popup_leads_on_to_a_level_that_takes_presses(LevelOutcome outcome)
    {
        using var game = Start();
        UseProfile.CanShowRate = false;
        game.Play("tap HintButton", "expect popup HintPopup");

        if (outcome == LevelOutcome.Won)
        {
            game.Host.currentLevel.OnWin();
            game.Play("wait NextLevelButton", "tap NextLevelButton");
        }
        else
            game.Host.GameLose(2, true);

        game.Play("expect playing", "expect no-popup", "hint", "tap win", "expect won");
    }

    [Fact]
    public void A_skip_video_closed_early_pauses_the_clock_which_a_level_can_still_stop()
    {
        using var game = Start();
        game.RunClockDownTo(170);

        game.Play("tap SkipButton", "wait 4", "tap CloseVideo", "expect playing");
        Assert.Equal(170, Sight.SecondsLeft);
        game.Play("wait 2");
        Assert.Equal(168, Sight.SecondsLeft);

        game.Play("tap SkipButton");
        game.Host.isCountDown = false;
        game.Play("tap CloseVideo", "wait 2");
        game.Host.isCountDown = true;
        game.Play("wait 2");
        Assert.Equal(168, Sight.SecondsLeft);
    }

    [Fact]
    public void A_rewarded_skip_ends_the_level_for_good_and_loads_the_next()
    {
        using var game = Start();
        var skipped = game.Host;

        game.Play("tap SkipButton");
        game.Game.WaitUntil(() => Sight.IsLoading, "the reward");
        game.Play("wait 0.2");
        Assert.False(skipped.isPlayingGame);
        skipped.currentLevel.OnWin();
        game.Play("expect playing");

        Assert.Equal(2, game.Host.showIDLevelCurrent);
        Assert.Equal(["SKIP"], game.Endings);
    }

    [Fact]
    public void A_skip_without_a_video_says_so_and_play_goes_on()
    {
        using var game = Start();
        ((ForcedReachability)game.Game.Engine.Get<IReachability>()).IsReachable = false;

        game.Play("tap SkipButton", "expect text \"Video is not avaiable\"", "expect time 175 175");

        Assert.True(game.Host.isPlayingGame);
    }

    [Fact]
    public void Back_ends_play_so_that_a_pending_loss_comes_to_nothing()
    {
        using var game = Start();

        game.Play("tap BackButton");
        game.Host.GameLose(0, true);
        game.Play("wait 5", "expect scene HomeScene");

        Assert.Equal(["BACK_HOME"], game.Endings);
    }

    [Theory]
    [InlineData(true, LevelOutcome.Won)]
    [InlineData(true, LevelOutcome.Lost)]
    [InlineData(false, LevelOutcome.Won)]
    [InlineData(false, LevelOutcome.Lost)]
    public void The_first_result_of_a_pause_is_delivered_when_play_resumes(bool isRevive, LevelOutcome first)
    {
        using var game = Start();
        if (isRevive)
            game.RunClockDownTo(0);
        else
            game.Play("tap SkipButton");

        Action[] reports = [game.Host.currentLevel.OnWin, () => game.Host.GameLose(2, true)];
        foreach (var report in first == LevelOutcome.Won ? reports : reports.Reverse())
            report();
        Assert.Equal(isRevive ? 1 : 0, game.Endings.Count());
        if (isRevive)
            game.Revive();
        else
            game.Play("tap CloseVideo");
        game.Play("wait 0.5");

        Assert.Equal(first, game.Host.Outcome);
        Assert.Equal(isRevive ? 2 : 1, game.Endings.Count());
        Assert.True(game[first == LevelOutcome.Won ? "TickImage" : "XImage"].IsLive);
    }

    [Fact]
    public void Quitting_is_reported_even_after_a_win()
    {
        using var game = Start();

        game.Play("tap win");
        game.Game.Engine.Quit();

        Assert.Equal(["COMPLETE", "QUIT_APP"], game.Endings);
    }

    private static FixtureGame Start(int position = 1) =>
        FixtureGame.With(
            level =>
            {
                level.Target("win", -2, 0, new ItemTargetTypeTap());
                level.Target("lose", 2, 0, new ItemTargetTypeTap());
            },
            position
        );
}
