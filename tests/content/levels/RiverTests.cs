/*
 * Checks level 36, where girls cross the river from the head of a queue, and one wrong crossing
 * loses. The methods that the game's objects would trigger are called directly, and CheckClick's
 * lock shows when a crossing is over. The constructor gives the level a second to settle first.
 */
using Dravik;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class RiverTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public RiverTests()
    {
        game.Play("level 36");
        game.Wait(1);
    }

    private static Level36Controller Level => (Level36Controller)Sight.Level!;

    private static bool IsInputOff => CheckClick.Instance!.DisableClick;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_head_of_the_queue_goes_first_and_the_fish_comes_only_for_the_last_girl()
    {
        // A copy is needed, because the level's own list shrinks with each crossing and the girls
        // are checked by their first order.
        var girls = Level.Girls.ToList();
        Action[] crossings =
        [
            Level.GirlBirdPlay,
            Level.GirlSpiderPlay,
            Level.GirlElsaPlay,
            Level.GirlMagicSwordPlay,
            Level.GirlMarioPlay,
            Level.GirlTarzanPlay,
        ];
        foreach (var (cross, i) in crossings.Select((cross, i) => (cross, i)))
        {
            Assert.False(Level._fish.IsActive);
            cross();
            Assert.False(girls[i].IsActive);
            Assert.Same(girls[i + 1], Level.Girls[0]);
            Assert.True(IsInputOff);
            // The next crossing starts only once input is back; the fish must stay hidden until
            // all six are over.
            game.WaitUntil(() => !IsInputOff, "the far bank");
        }

        Assert.Single(Level.Girls);
        Assert.True(Level._fish.IsActive);
        // It bobs on the spot where it landed.
        Assert.True(Vector2.Distance(Level._fishDes.Position, Level._fish.Position) < 0.1f);
        // One girl is left of the seven, and her crossing empties the queue and wins.
        Level.LastGirl();
        Assert.Empty(Level.Girls);
        game.WaitUntil(() => Sight.Outcome != LevelOutcome.None, "the end");
        Assert.Equal(LevelOutcome.Won, Sight.Outcome);
    }

    [Fact]
    public void The_float_ring_loses_a_second_after_it_reaches_the_crocodile_with_input_off_throughout()
    {
        Level.GirlPhaoPlay();
        var started = game.Time;

        game.WaitUntil(() => Sight.Outcome != LevelOutcome.None, "the end", seconds: 3);
        Assert.Equal(LevelOutcome.Lost, Sight.Outcome);
        // About 2 seconds in all: one to reach the crocodile and one more until the loss.
        Assert.InRange(game.Time - started, 1.95, 2.1);
        Assert.True(IsInputOff);
        Assert.Equal("action2", Level._caSauTo.Current?.Name);
    }
}
