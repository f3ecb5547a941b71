/*
 * Checks how level 59 ends and how its hose behaves. The endings are reached by calling the
 * controller directly and moving time on; the hose is set off by a tap, as in play. Each test
 * starts on its own game, half a second in.
 */
using Dravik;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class FlatOnFireTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public FlatOnFireTests() => game.Play("level 59\nwait 0.5");

    private static Level59Controller Level => (Level59Controller)Sight.Level!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Ten fires put out is the least that wins; nine still lose.
    /// </summary>
    [Theory]
    [InlineData(9, LevelOutcome.Lost)]
    [InlineData(10, LevelOutcome.Won)]
    public void The_door_decides_two_seconds_after_it_opens_by_the_fires_put_out(
        int fires,
        LevelOutcome outcome
    )
    {
        for (var fire = 0; fire < fires; fire++)
            Level.IncreaseStep();
        Level.EndFireDoor();
        // The result falls between 1.9 and 2.1 seconds after the door, so it's checked on both
        // sides.
        game.Wait(1.9);
        Assert.Equal(LevelOutcome.None, Sight.Outcome);
        game.Wait(0.2);
        Assert.Equal(outcome, Sight.Outcome);
        Assert.Equal(outcome == LevelOutcome.Won ? "action3" : "action2", Level._girlAnim.Current?.Name);
    }

    [Fact]
    public void The_lamp_fire_loses_with_the_big_fire_only_while_the_power_is_on()
    {
        // True here means the power is off: the lamp then brings no loss even after 2.5 seconds,
        // longer than the loss takes below.
        Level.DapDien(true);
        Level.EndFireLightbulb();
        game.Wait(2.5);
        Assert.Equal(LevelOutcome.None, Sight.Outcome);

        Level.DapDien(false);
        Level.EndFireLightbulb();
        game.Wait(2.1);
        Assert.Equal(LevelOutcome.Lost, Sight.Outcome);
        Assert.True(Level._bigfire.IsActive);
    }

    [Fact]
    public void The_hose_sprays_from_the_left_of_the_finger_and_leaves_input_off_until_it_is_gone()
    {
        game.Play("tap fire-3");
        game.Wait(0.3);
        var fire = Level
            .Owner.SelfAndDescendants()
            .First(each => each.Name == "fire-3")
            .Get<Collider>()
            .Bounds.Center;
        // The last argument is a tolerance: the hose may be up to 0.3 off the point 1.5 to the
        // left of the fire.
        Assert.Equal(fire.X - 1.5f, Level._voiPhunNuoc.Position.X, 0.3f);
        Assert.True(CheckClick.Instance!.DisableClick);
        game.Wait(2.1);
        // By now 2.4 seconds have passed since the tap, and the hose has been put away at this
        // spot outside the scene.
        Assert.Equal(new Vector2(-10, -10), Level._voiPhunNuoc.Position);
        Assert.False(CheckClick.Instance.DisableClick);
    }
}
