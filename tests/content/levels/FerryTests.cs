/*
 * Plays the river crossing of level 17 with goat, wolf and cabbage. Tests send script lines
 * through Play, then read where a passenger is through Where, or ask the level for its hint key. A
 * crossing is given 2.5 seconds, and a step sent earlier would meet a boat still on the water.
 */
using Tozzle.Workbench;
using static Tozzle.Level_17;

namespace Tozzle.Tests;

public sealed class FerryTests : IDisposable
{
    /// <summary>
    /// Two crossings that many tests can start from: they leave the goat on the second bank and the
    /// ferryman back on the first with an empty boat.
    /// </summary>
    private const string GoatOverAndBack = """
        drag goat boat-area
        tap RowButton
        wait 2.5
        drag goat bank-2-area
        tap RowButton
        wait 2.5
        """;

    private readonly HeadlessGame game = new();

    public FerryTests() => Play("level 17");

    private static Level_17 Level => (Level_17)Sight.Level!;

    public void Dispose() => game.Dispose();

    private void Play(params string[] steps) => game.Play(string.Join('\n', steps));

    private static Status Where(ObjectType passenger) => Level.ObjectTypeStatusDict[passenger];

    [Fact]
    public void Rowing_alone_with_all_three_on_the_bank_is_safe_and_the_boat_comes_back_for_them()
    {
        // Over and back with nobody aboard: the ferryman ends on bank 0, the one he set out from.
        Play("tap RowButton", "wait 2.5", "tap RowButton", "wait 2.5");

        Assert.Equal(LevelOutcome.None, Sight.Outcome);
        Assert.Equal(0, Level.RiverbankOfOldManCurrent);
    }

    [Fact]
    public void In_mid_river_neither_bank_nor_the_passenger_aboard_can_be_used_until_the_boat_lands()
    {
        // Stops half a second into the crossing, while the boat is still between the banks.
        Play("drag goat boat-area", "tap RowButton", "wait 0.5");

        Assert.False(Level.Riverbank1Box.IsEnabled);
        Assert.False(Level.BoxGoat.IsEnabled);
        Assert.All(
            Level.BaseItemTarget_Riverbank2.Owner.FindAll<BoxCollider>(),
            box => Assert.False(box.IsEnabled)
        );

        // With the half second above this makes a full crossing, so the goat can now go ashore.
        Play("wait 2", "drag goat bank-2-area");

        Assert.Equal(Status.Riverbank2, Where(ObjectType.Goat));
        Assert.Equal(Level.TransPosGoat2.Position, Level.GoatAnim.Owner.Position);
    }

    [Fact]
    public void A_passenger_over_the_water_from_the_ferryman_stays_where_it_stands()
    {
        Play(GoatOverAndBack);
        // Back on the first bank, everything can be picked up, and the goat is dropped on the boat from afar.
        Level.BoxGoat.IsEnabled = true;
        // The boat is at the first bank and the goat on the second, so the drop must be refused
        // and the boat left empty.
        Play("drag goat boat-area");

        Assert.Equal(Status.Riverbank2, Where(ObjectType.Goat));
        Assert.Equal(Level.TransPosGoat2.Position, Level.GoatAnim.Owner.Position);
        Assert.Null(Level.ObjectTriggerOnBoatCurrent);
    }

    /// <summary>
    /// Wolf and cabbage can go in either order, and the hints must not depend on which went first.
    /// </summary>
    [Theory]
    [InlineData("wolf", "cabbage")]
    [InlineData("cabbage", "wolf")]
    public void Either_road_gets_the_same_hint_when_the_goat_is_brought_back(string second, string third)
    {
        Play(GoatOverAndBack);
        Assert.Equal("s_hint_17_2", Level.GetHintKeyLocalize());

        Play($"drag {second} boat-area", "tap RowButton", "wait 2.5", $"drag {second} bank-2-area");
        // The goat rides back so that it isn't left on the bank with the second passenger.
        Play("drag goat boat-area", "tap RowButton", "wait 2.5");
        Assert.Equal("s_hint_17_3", Level.GetHintKeyLocalize());

        Play("drag goat bank-1-area", $"drag {third} boat-area", "tap RowButton", "wait 2.5");
        // The ferryman returns alone; wolf and cabbage are both over, and only the goat is left to
        // fetch.
        Play($"drag {third} bank-2-area", "tap RowButton", "wait 2.5");
        Assert.Equal("s_hint_17_4", Level.GetHintKeyLocalize());
    }
}
