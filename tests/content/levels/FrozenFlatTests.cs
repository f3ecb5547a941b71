/*
 * Checks the warming of level 50, from 45 degrees below zero up to a goal of 25. Most tests raise
 * the temperature with PlusDegree and wait for the gauge, the outcome or the popup to follow. The
 * template's list of things is checked too, since its values have to add up to the goal.
 */
using Dravik;
using Tozzle.Content;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class FrozenFlatTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public FrozenFlatTests() => game.Play("level 50\nwait 0.5");

    private static Level50Controller Level => (Level50Controller)Sight.Level!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_warm_thing_warms_and_together_they_make_exactly_the_seventy_degrees_to_the_goal()
    {
        Assert.All(FrozenFlatTemplate.Things, thing => Assert.True(thing.Value > 0, thing.Id));
        // From -45, a total of 70 ends on 25. A changed value has to be made up for elsewhere, or
        // using everything would miss the goal.
        Assert.Equal(70, FrozenFlatTemplate.Things.Sum(thing => thing.Value));
        Assert.Equal(12, FrozenFlatTemplate.Things.Select(thing => thing.Key).Distinct().Count());
    }

    /// <summary>
    /// 30 + 20 + 20 is 70 and wins; one degree more overshoots to 26 and doesn't.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30, 20, 20 }, LevelOutcome.Won)]
    [InlineData(new[] { 30, 20, 21 }, LevelOutcome.None)]
    public void Only_exactly_25_degrees_wins_a_second_later(int[] rises, LevelOutcome outcome)
    {
        foreach (var rise in rises)
            Level.PlusDegree(rise);
        game.Wait(0.9);
        Assert.Equal(LevelOutcome.None, Sight.Outcome);
        game.Wait(0.3);
        Assert.Equal(outcome, Sight.Outcome);
    }

    [Fact]
    public void The_gauge_fills_from_the_coldest_to_the_goal_and_turns_warm_from_freezing_point()
    {
        var level = Level;
        Assert.Equal((0f, level._cold1, level._cold2), Gauge());

        // Ends on -1, so the colours are still the cold pair; the next single degree reaches 0 and
        // changes both.
        level.PlusDegree(44);
        // The fill is compared exactly, so the gauge must have come to rest first.
        game.Wait(0.6);
        Assert.Equal((44 / 70f, level._cold1, level._cold2), Gauge());

        level.PlusDegree(1);
        game.Wait(0.6);
        Assert.Equal((45 / 70f, level._warm1, level._warm2), Gauge());
        Assert.Equal("Temperature: \n 0/25 °C", level._degreeTxt.Text);

        level.PlusDegree(25);
        game.Wait(0.6);
        Assert.Equal(1, level._degreeFillImg.FillAmount);

        (float, Color, Color) Gauge() =>
            (level._degreeFillImg.FillAmount, level._degreeFillImg.Color, level._degreeImg.Color);
    }

    [Fact]
    public void Each_thing_lands_above_the_last_and_in_front_of_it()
    {
        var level = Level;
        // Read before anything lands: the first thing has to rest at this height and the second
        // one step further on.
        var (start, step) = (level._currentChanY, level._plusChanY);
        level.ShowTham(8);
        level.ShowBao(8);
        game.Wait(0.6);

        Assert.Equal((start, 33), (level._tham.LocalPosition.Y, level._tham.SortingOrder));
        Assert.Equal((start + step, 34), (level._bao.LocalPosition.Y, level._bao.SortingOrder));
        // Two things have been used, which leaves ten hints.
        Assert.Equal(10, level._hintController.Hints.Count);
    }

    [Fact]
    public void A_rise_pops_up_its_degrees_and_is_gone_once_it_has_risen()
    {
        Level.PlusDegree(5);
        // Taken before any time passes, while the popup is still at its starting point. Single
        // also fails if one rise makes two of them.
        var pop = Sight.Level!.Owner.Children.Single(child => child.Name == "pop");
        Assert.Equal("+5°<size=5>C</size>", pop.Get<Label>().Text);
        Assert.True(Vector2.Distance(pop.Position, Level._popupAt.Position) < 0.01f);

        game.Wait(1);
        Assert.True(pop.Position.Y > Level._popupAt.Position.Y + 0.5f);
        game.Wait(0.5);
        // The reference kept from above still tells that the popup is gone after 1.5 seconds.
        Assert.True(pop.IsDestroyed);
    }
}
