/*
 * Checks level 39 piece by piece: the mosquito count on objects built by hand, the wardrobe by
 * direct calls, and the curtains by real swipes. The hand-built swarm needs no part of the level,
 * which lets the worth of a hit be chosen freely.
 */
using Dravik;
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class SleeplessNightTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public SleeplessNightTests() => game.Play("level 39\nwait 0.5");

    private static Level39Controller Level => (Level39Controller)Sight.Level!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void At_half_a_hit_a_swat_the_swatter_takes_a_mosquito_every_second_hit_and_goes_with_the_last()
    {
        var mosquitoes = Enumerable.Range(0, 4).Select(_ => new SceneObject("mosquito")).ToArray();
        var swatter = new SceneObject("swatter");
        var swarm = new SceneObject("swarm");
        // Half a mosquito a hit: hit 1 brings 0.5 and takes none, hit 2 brings 1 and takes the
        // first, hit 8 brings 4 and takes the last. Hits 9 and 10 must change nothing.
        var muoi = swarm.Add(
            new Level39Muoi
            {
                _countScale = 0.5f,
                _muois = mosquitoes,
                _votMuoi = swatter,
            }
        );
        var seen = new List<int>();
        for (var hit = 1; hit <= 10; hit++)
        {
            muoi.CountingVotMuoi();
            seen.Add(mosquitoes.Count(each => !each.IsActive));
        }
        Assert.Equal([0, 1, 1, 2, 2, 3, 3, 4, 4, 4], seen);
        Assert.False(swatter.IsActive);
        Assert.False(swarm.IsActive);
    }

    /// <summary>
    /// Zero would never take a mosquito, and 1.5 is worth more than one, so both must throw on the
    /// first hit.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void A_hit_worth_nothing_or_more_than_one_mosquito_is_refused(float scale) =>
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            new SceneObject("swarm").Add(new Level39Muoi { _countScale = scale }).CountingVotMuoi()
        );

    [Fact]
    public void The_wardrobe_opens_at_the_fourth_call_and_not_before()
    {
        // Three calls must leave it disabled; only the fourth enables it.
        for (var call = 1; call <= 3; call++)
        {
            Level.CheckEnableBlanket();
            Assert.False(Level._tuBlanker.IsEnabled);
        }
        Level.CheckEnableBlanket();
        Assert.True(Level._tuBlanker.IsEnabled);
    }

    [Fact]
    public void A_short_swipe_keeps_its_start_and_a_later_release_far_enough_its_way_opens_the_curtain()
    {
        // 70 to the left is too short to open the curtain, but the start at x 200 is kept.
        game.Play("press 200,640\nmove 130,640\nrelease\nexpect shown curtain-l");
        // Released at x 100, this is 100 to the left of the kept start, which is enough.
        game.Play(
            "press 900,300\nmove 100,300\nrelease\nexpect hidden curtain-l\nexpect shown curtain-l-open"
        );
        // The right curtain stays shut when it is swiped to the left.
        game.Play("press curtain-r\nmove 100,1040\nrelease\nexpect shown curtain-r");
    }
}
