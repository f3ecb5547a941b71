/*
 * Checks how level 51 ends, depending on who has been paid and how many chores are done when the
 * door opens. The tests call the state manager and the controller directly, so each order of
 * payment and chores is set up without playing the scene. Opening the door starts a delayed
 * verdict, which is why the tests time the outcome rather than read it at once. The constructor
 * lets the level run 3 seconds first.
 */
using Dravik;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class PoorCoupleTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public PoorCoupleTests() => game.Play("level 51\nwait 3");

    private static Level51Controller Level => (Level51Controller)Sight.Level!;

    private static Level51StateManager Couple => Level.Owner.Get<Level51StateManager>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Money_for_the_husband_before_the_wife_opens_the_door_at_once_and_loses_a_moment_later()
    {
        Couple.KeoTienChoHusband();
        Assert.True(Level.Owner.SelfAndDescendants().First(each => each.Name == "door-open-poor").IsActive);
        Assert.Equal("end_lose", Level._husbandSkeleton.Current?.Name);
        // The loss is due about 1.5 seconds after the payment: not yet at 1.4, there by 1.6.
        game.Wait(1.4);
        Assert.Equal(LevelOutcome.None, Sight.Outcome);
        game.Wait(0.2);
        Assert.Equal(LevelOutcome.Lost, Sight.Outcome);
    }

    [Theory]
    [InlineData(10, LevelOutcome.Won, 3)]
    [InlineData(9, LevelOutcome.Lost, 1.5)]
    public void With_both_paid_the_door_wins_only_on_the_tenth_chore(
        int chores,
        LevelOutcome outcome,
        double seconds
    )
    {
        Couple.KeoTienChoWife();
        Couple.KeoTienChoHusband();
        for (var chore = 0; chore < chores; chore++)
            Level.IncreaseStep();
        // With ten chores the last IncreaseStep opens the door by itself; with nine it has to be
        // opened by hand, and the verdict is then a loss after 1.5 seconds instead of a win after
        // 3.
        if (chores < Level._totalStep)
            Level.OpenDoor();
        var opened = game.Time;

        game.WaitUntil(() => Sight.Outcome != LevelOutcome.None, "the end");
        Assert.Equal(outcome, Sight.Outcome);
        Assert.InRange(game.Time - opened, seconds - 0.05, seconds + 0.1);
        Assert.Equal("end", Level._wifeSkeleton.Current?.Name);
    }

    [Fact]
    public void The_tenth_chore_before_anyone_is_paid_opens_the_door_on_a_fight_that_loses_before_the_win()
    {
        // Nobody is paid here, so all ten chores still end in the fight, and the first outcome to
        // appear is the loss.
        for (var chore = 0; chore < Level._totalStep; chore++)
            Level.IncreaseStep();
        Assert.True(Level._danhNhauSkeleton.Owner.IsActive);
        Assert.False(Level._husbandSkeleton.Owner.IsActive);
        game.WaitUntil(() => Sight.Outcome != LevelOutcome.None, "the end");
        Assert.Equal(LevelOutcome.Lost, Sight.Outcome);
    }

    [Fact]
    public void The_door_knocks_again_at_every_loop_of_the_husbands_fretting()
    {
        // Counts changes from hidden to shown over 480 steps, 8 seconds at 60 a second. Starting
        // from the present state keeps a knock already on show out of the count.
        var knock = Level._door2Anim.Owner;
        var knocks = 0;
        var wasShown = knock.IsActive;
        for (var frame = 0; frame < 60 * 8; frame++)
        {
            game.Wait(1.0 / 60);
            if (knock.IsActive && !wasShown)
                knocks++;
            wasShown = knock.IsActive;
        }
        Assert.InRange(knocks, 3, 4);
    }
}
