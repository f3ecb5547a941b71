/*
 * Checks two characters of level 56 by calling their methods directly instead of dragging. xUnit
 * builds the class anew for each test, so each one starts on its own game, half a second into the
 * level.
 */
using Dravik;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class BabysittingTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public BabysittingTests() => game.Play("level 56\nwait 0.5");

    private static Level56Controller Level => (Level56Controller)Sight.Level!;

    private static Level56GrandPa Grandpa => Level.Owner.FindAll<Level56GrandPa>().Single();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Grandpa_takes_three_babies_one_to_a_slot_and_a_fourth_does_nothing()
    {
        // Lists the three slots in order, with a dash for an empty one.
        string Held() =>
            string.Join(
                " ",
                new[] { "ong_be_1", "ong_be_2", "ong_be_3" }.Select(slot =>
                    Grandpa._skeleton.GetAttachment(slot) ?? "-"
                )
            );

        Assert.Equal("- - -", Held());
        for (var baby = 1; baby <= 3; baby++)
            Grandpa.OnOneBaby();
        // The attachment has the same name in each slot, so the slots differ only in being filled
        // or empty.
        Assert.Equal("ong_be_1 ong_be_1 ong_be_1", Held());
        Assert.False(Grandpa._collider.IsEnabled);
        // Counted after the third baby, so that the comparison below shows what the fourth call
        // alone does to the hints.
        var hintsLeft = Level._hintController.Hints.Count;

        Grandpa.OnOneBaby();
        Assert.Equal(3, Grandpa._count);
        Assert.Equal(hintsLeft, Level._hintController.Hints.Count);
    }

    [Fact]
    public void Turning_the_cockroach_baby_flips_it_each_time_and_keeps_it_upright()
    {
        var baby = Level._cockroachBaby;
        var start = baby.LocalScale.X;
        Level.TurnCockroachHead();
        // Only X changes sign: a start of 1 would go to -1 and back to 1. Y has to stay 1, or the
        // baby would be upside down.
        Assert.Equal(new Vector2(-start, 1), baby.LocalScale);
        Level.TurnCockroachHead();
        Assert.Equal(new Vector2(start, 1), baby.LocalScale);
    }
}
