/*
 * Plays level 13 in a headless game and checks its timing, an exit during the change of room, and
 * the butter's return to the fridge. xUnit builds a new instance for each fact, so the
 * constructor's "level 13" step gives each test a fresh level and Dispose ends that game. Level
 * casts whatever Sight.Level holds when it is read, so it only works once the level is playing.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class KitchenTests : IDisposable
{
    /// <summary>The other way round from the hints, so that the carrot takes the first knife.</summary>
    private const string Backwards = """
        drag basket-carrot chopping-board
        drag knife whole-carrot
        drag chopped-carrot pot
        wait 1
        drag soup soup-bowl
        tap fridge
        drag bread bread-board
        drag spare-knife whole-loaf
        drag butter sliced-bread
        drag egg pan
        drag frying-egg egg-plate
        tap rice-jar
        drag grains cooker
        expect playing
        drag rice rice-bowl
        """;

    private readonly HeadlessGame game = new();

    public KitchenTests() => game.Play("level 13");

    private static Level_13 Level => (Level_13)Sight.Level!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_fourth_dish_in_any_order_stops_the_clock_and_wins_in_the_next_room()
    {
        game.Play(Backwards);
        var served = game.Time;
        Assert.False(Sight.Host!.isCountDown);

        game.WaitUntil(() => Level.room2.IsActive, "the dining room");
        // Both times count from the fourth dish: the dining room at 2 seconds, the win at 3.5, so
        // 1.5 seconds after the room.
        Assert.Equal(2, game.Time - served, 0.15);
        game.WaitUntil(() => Sight.Outcome == LevelOutcome.Won, "the win");
        Assert.Equal(3.5, game.Time - served, 0.15);
    }

    [Fact]
    public void Leaving_during_the_change_of_room_never_wins()
    {
        var position = GameData.LevelCurrent;

        // The wait of 5 outlasts the 3.5 seconds a win needs, so a win left pending by the exit
        // would show up here.
        game.Play(Backwards + "\ntap BackButton\nexpect scene HomeScene\nwait 5\nexpect no-popup");

        Assert.Equal(position, GameData.LevelCurrent);
    }

    [Fact]
    public void Butter_leaves_the_fridge_when_it_is_lifted_and_goes_back_from_unsliced_bread()
    {
        // No release follows the move, so the butter is still held over the loaf at the first
        // assertion.
        game.Play("tap fridge\ndrag bread bread-board\npress butter\nmove whole-loaf");
        Assert.Null(Level.fridgeAnimation.GetAttachment("butter"));

        game.Play("release");

        Assert.Equal("butter", Level.fridgeAnimation.GetAttachment("butter"));
        Assert.False(Level.butterItem.IsActive);
    }
}
