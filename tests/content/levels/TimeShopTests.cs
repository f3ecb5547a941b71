/*
 * Checks level 26, where clocks send things to the past or the future and each thing is right in
 * one era only. The first test uses real drags to see what is counted; the others change things
 * directly to see what is judged. Verdicts come with a delay, so the tests wait before they read
 * the outcome.
 */
using Dravik;
using Tozzle.Content;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class TimeShopTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public TimeShopTests() => game.Play("level 26\nwait 0.5");

    private static Level26Controller Level => (Level26Controller)Sight.Level!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Relies on _level26Objects having the same order as TimeShopTemplate.Things; an unknown id
    /// gives index -1 and throws.
    /// </summary>
    private Level26Object Thing(string id) =>
        Level._level26Objects[Array.FindIndex(TimeShopTemplate.Things, thing => thing.Id == id)];

    [Fact]
    public void Only_a_real_change_counts_and_a_changed_thing_takes_no_second_clock()
    {
        // The first drop hits no thing and costs nothing; the second changes the vase, so the
        // count is 1.
        game.Play("drag past-clock 560,1500\nwait 1\ndrag past-clock vase\nwait 1.5");
        Assert.Equal(1, Level._count);
        Assert.True(Thing("vase").Check());

        game.Play("drag future-clock vase\nwait 1.5\nexpect shown vase-past\nexpect hidden vase-future");
        Assert.Equal(1, Level._count);
    }

    [Fact]
    public void A_thing_is_right_only_in_its_own_era_and_a_change_decides_nothing_by_itself()
    {
        Thing("egg").ChangeToPast();
        Assert.False(Thing("egg").Check());
        Thing("vase").ChangeToFuture();
        Assert.False(Thing("vase").Check());
        Thing("seed").ChangeToFuture();
        Assert.True(Thing("seed").Check());
        game.Wait(0.1);
        Assert.Equal(LevelOutcome.None, Sight.Outcome);
    }

    [Fact]
    public void Eight_right_changes_do_not_win_and_the_ninth_count_judges_a_thing_left_unchanged_as_wrong()
    {
        // Skip(1) leaves the first thing unchanged and sends the others to their right era.
        foreach (var (id, isFuture) in TimeShopTemplate.Things.Skip(1))
        {
            if (isFuture)
                Thing(id).ChangeToFuture();
            else
                Thing(id).ChangeToPast();
        }
        game.Wait(0.1);
        Assert.Equal(LevelOutcome.None, Sight.Outcome);

        // Brings the judgement without a ninth change, so the untouched thing makes it a loss.
        Level.Check();
        game.Wait(2.5);
        Assert.Equal(LevelOutcome.Lost, Sight.Outcome);
    }
}
