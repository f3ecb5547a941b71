/*
 * Checks the ways a level can end, by a win, a loss, the time-out, going back or quitting, and
 * where each leads. The usual fixture has one target that wins and one that loses; game.Endings
 * lists the endings reported and game.Host holds the outcome. The first ending closes play until a
 * new level or a revive opens it again, so several tests add a second result straight away and
 * expect it to be ignored. Quitting is the exception and is reported even after a win.
 */
namespace Tozzle.Tests;

public sealed class EndingTests
{
    [Fact]
    public void A_win_counts_once_moves_on_and_leads_through_the_rating_to_the_next_level()
    {
        using var game = FixtureGame.WinOrLose();

        game.Play(
            "expect text \"Level 2\"",
            "expect text \"Fixture 2\"",
            "tap win",
            "expect won",
            "tap lose"
        );
        // With the tap on lose this makes three more results after the win, and none of them may
        // add to Done or Endings.
        game.Host.GameLose(0, false);
        game.Host.currentLevel.OnWin();

        Assert.Equal(["win"], game.Done);
        Assert.Equal(["COMPLETE"], game.Endings);
        // The index counts from zero: the level shown as "Level 2" is 1, so 2 is the one that
        // later reads "Level 3".
        Assert.Equal(2, GameData.LevelCurrent);
        Assert.True(GameData.GetLevelStatusUnlockedNotByPlayGame(2));
        Assert.True(game["TickImage"].IsLive);
        game.Play("wait LatterButton", "tap LatterButton", "tap NextLevelButton", "expect playing");
        game.Play("expect text \"Level 3\"", "tap win", "expect popup WinPopup");
    }

    [Fact]
    public void The_last_level_cannot_be_skipped_and_its_win_marks_no_further_one()
    {
        // Positions count from zero, so LevelCount - 1 is the last level and LevelCount, asked
        // about below, lies one past the end.
        using var game = FixtureGame.WinOrLose(FixtureGame.LevelCount - 1);

        Assert.False(game["SkipButton"].IsLive);
        game.Play("tap win", "expect won");

        Assert.False(GameData.GetLevelStatusUnlockedNotByPlayGame(FixtureGame.LevelCount));
    }

    [Fact]
    public void A_loss_starts_the_same_level_again_which_is_no_longer_a_first_start()
    {
        using var game = FixtureGame.WinOrLose();

        game.Play("tap lose", "expect lost");
        game.Host.currentLevel.OnWin();
        Assert.True(game["XImage"].IsLive);
        game.Play("expect playing", "expect time 179 180");

        Assert.Equal(1, game.Host.showIDLevelCurrent);
        Assert.Equal(["LOSE_GAME"], game.Endings);
        // Both starts send the level start event, but "level_once" belongs to the first alone.
        Assert.Equal(2, game.Events.Count(each => each.Name == StandardNames.LevelStart));
        Assert.Single(game.Events, each => each.Name == "level_once");
    }

    [Fact]
    public void Time_runs_out_after_three_minutes_and_a_revive_fills_the_clock_again()
    {
        using var game = FixtureGame.WinOrLose();

        game.RunClockDownTo(0);
        // Three minutes are 180 seconds, measured from the start of the level and not of the game.
        Assert.Equal(180, game.Game.Time - game.Game.LevelStartedAt!.Value, 0.05);
        Assert.Equal(LevelOutcome.Lost, game.Host.Outcome);
        game.Revive();

        Assert.Equal(LevelOutcome.None, game.Host.Outcome);
        Assert.False(game["XImage"].IsLive);
        // The second reading shows that the refilled clock runs on and does not stand at its full
        // value.
        game.Play("expect time 179 180", "expect time 177 177", "tap win", "expect won");
    }

    [Fact]
    public void A_template_mourns_a_loss_but_not_a_time_out()
    {
        var losses = 0;
        using var game = ToolkitFixture.Play(level => level.Scene.WhenLost(() => losses++));

        game.RunClockDownTo(0);
        game.Revive();
        // Running out of time sets the outcome to Lost, as the test above shows, but does not call
        // WhenLost; the direct loss below does.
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
        using var game = FixtureGame.WinOrLose();
        // With the rating off, a win leads straight to NextLevelButton, with no LatterButton in
        // between.
        UseProfile.CanShowRate = false;
        game.Play("tap HintButton", "expect popup HintPopup");

        // The result is given to the host directly, since a popup swallows taps on the level.
        if (outcome == LevelOutcome.Won)
        {
            game.Host.currentLevel.OnWin();
            game.Play("wait NextLevelButton", "tap NextLevelButton");
        }
        else
            game.Host.GameLose(2, true);

        // Asking for a hint again shows that the request left open in the old level does not block
        // the new one.
        game.Play("expect playing", "expect no-popup", "hint", "tap win", "expect won");
    }

    [Fact]
    public void Back_ends_play_so_that_a_pending_loss_comes_to_nothing()
    {
        using var game = FixtureGame.WinOrLose();

        game.Play("tap BackButton");
        // The loss is called after the tap on BackButton. Five seconds are enough for it to show
        // up, but BACK_HOME remains the one ending reported.
        game.Host.GameLose(0, true);
        game.Play("wait 5", "expect scene HomeScene");

        Assert.Equal(["BACK_HOME"], game.Endings);
    }

    [Fact]
    public void Quitting_is_reported_even_after_a_win()
    {
        using var game = FixtureGame.WinOrLose();

        game.Play("tap win");
        game.Game.Engine.Quit();

        Assert.Equal(["COMPLETE", "QUIT_APP"], game.Endings);
    }
}
