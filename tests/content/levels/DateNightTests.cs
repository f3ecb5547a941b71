/*
 * Checks the ending and the dressing steps of level 58 by calling the controller's methods
 * directly. The number of right steps decides what the door does, and time is moved on by hand to
 * see when the result arrives.
 */
using Dravik;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class DateNightTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public DateNightTests() => game.Play("level 58\nwait 0.5");

    private static Level58Controller Level => (Level58Controller)Sight.Level!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Five right steps win whether the door is opened or shut; four lose.
    /// </summary>
    [Theory]
    [InlineData(5, true, LevelOutcome.Won)]
    [InlineData(5, false, LevelOutcome.Won)]
    [InlineData(4, true, LevelOutcome.Lost)]
    public void The_door_wins_a_moment_after_it_moves_only_once_every_right_step_is_done(
        int steps,
        bool open,
        LevelOutcome outcome
    )
    {
        for (var step = 0; step < steps; step++)
            Level.PlusCorrect();
        Level.OpenDoor(open);
        Assert.Equal(open, Level._doorOpen.IsActive);
        Assert.Equal(!open, Level._doorClose.IsActive);
        // A loss is there with no wait, so this case has to leave before the checks below, which
        // expect no outcome for 1.4 seconds.
        if (outcome == LevelOutcome.Lost)
        {
            Assert.Equal(LevelOutcome.Lost, Sight.Outcome);
            return;
        }
        game.Wait(1.4);
        Assert.Equal(LevelOutcome.None, Sight.Outcome);
        game.Wait(0.2);
        Assert.Equal(outcome, Sight.Outcome);
    }

    [Fact]
    public void Each_step_shows_and_hides_its_slots_and_the_wardrobe_shuts_a_second_after_the_clothes()
    {
        var woman = Level._mainChar;
        Level.PlayClearMakeup();
        Level.PlayMu();
        Level.PlayAo();
        Level.PlayPutAuNuOff();
        // The slots change at once, with no time passed, while the wardrobe is still open.
        Assert.Null(woman.GetAttachment("mask"));
        Assert.Equal("blush", woman.GetAttachment("blush"));
        Assert.Null(woman.GetAttachment("hair"));
        Assert.Equal("hairdo", woman.GetAttachment("hairdo"));
        Assert.Null(woman.GetAttachment("gown"));
        Assert.True(Level._cuaTuMo.IsActive);

        game.Wait(1.1);
        Assert.False(Level._cuaTuMo.IsActive);
        Assert.True(Level._cuaTuDong.IsActive);
        // Clicks must be allowed again by the time the wardrobe is shut.
        Assert.False(CheckClick.Instance!.DisableClick);
    }
}
