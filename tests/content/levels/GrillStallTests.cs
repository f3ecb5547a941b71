/*
 * Plays the grill of level 31: raw food goes on a spot, comes off as a dish and is dragged to the
 * girl or the monk. The right guest raises the count and the wrong one loses the level. Most tests
 * drag by script, but the one on double serving runs the guest's callback itself.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class GrillStallTests : IDisposable
{
    /// <summary>
    /// The ids under which the level keeps each guest's target and end callback.
    /// </summary>
    private const int Girl = 16;
    private const int Monk = 17;

    private readonly HeadlessGame game = new();

    public GrillStallTests() => Play("level 31");

    private static Level_31 Level => (Level_31)Sight.Level!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Must also find a spot that is switched off, because its position is read after it has been
    /// used. Single fails on a missing or repeated name.
    /// </summary>
    private static SceneObject Spot(int spot) =>
        Level.Owner.SelfAndDescendants().Single(thing => thing.Name == $"spot-{spot}");

    private void Play(params string[] steps) => game.Play(string.Join('\n', steps));

    [Fact]
    public void A_raw_thing_on_any_spot_comes_off_as_its_own_dish_and_the_spot_is_used_up()
    {
        Play("drag steak spot-2");

        var steak = Level.FoodArray[9];
        Assert.Equal("grilled-steak", steak.Name);
        Assert.True(steak.IsActive);
        Assert.Equal(Spot(2).Position, steak.Position);
        Assert.False(Spot(2).IsActive);

        // Dropped short of anyone, the dish goes back to the spot where it was grilled.
        Play("drag grilled-steak 540,300");
        Assert.Equal(Spot(2).Position, steak.Position);
    }

    /// <summary>
    /// Both pairs are crossed: the monk is the one who takes tofu.
    /// </summary>
    [Theory]
    [InlineData("tofu", "girl-area")]
    [InlineData("sausages", "monk-area")]
    public void The_wrong_guest_for_a_dish_loses_at_once(string food, string guest)
    {
        Play($"drag {food} spot-0", $"drag grilled-{food} {guest}", "expect lost");

        Assert.Equal(0, Level.count);
    }

    [Fact]
    public void The_hint_names_the_first_dish_not_yet_served_in_the_order_of_their_ids()
    {
        Assert.Equal("s_hint_31_1", Level.GetHintKeyLocalize());

        // The girl's fish first: the tofu is still the first on the list.
        Play("drag fish spot-0", "drag grilled-fish girl-area");
        Assert.Equal("s_hint_31_1", Level.GetHintKeyLocalize());
        Assert.DoesNotContain(16, Level.HintDict.Keys);

        Play("drag tofu spot-1", "drag grilled-tofu monk-area");
        // The fish was served earlier, so the hint skips the second key and goes from the first to
        // the third.
        Assert.Equal("s_hint_31_3", Level.GetHintKeyLocalize());
        Assert.Equal(2, Level.count);
    }

    [Theory]
    [InlineData(Girl, 15)]
    [InlineData(Monk, 10)]
    public void A_dish_that_was_already_served_counts_only_once(int guest, int food)
    {
        var zone = (ItemTargetTypeTrigger)Level.GetBaseItemTargetInfoByID(guest).BaseItemTarget;
        // Sets by hand which dish the guest has been given, so that the callback can run twice for
        // the same dish without a drag.
        zone.IDObjectTriggerCurrent = food;

        Level.GetEndCallbackByID(guest)();
        Level.GetEndCallbackByID(guest)();

        Assert.Equal(1, Level.count);
        Assert.Equal(LevelOutcome.None, Sight.Outcome);
    }
}
