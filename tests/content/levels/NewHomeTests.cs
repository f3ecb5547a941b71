/*
 * Plays level 29 to the win in one game, checking Mum's collider on both sides of the radio and
 * her place and animation after the hug. The hug comes before the repairs, so the later steps run
 * with her already back.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

/// <summary>The new home: Mum can be dragged only once the music plays, and goes home to her spot after the hug.</summary>
public sealed class NewHomeTests
{
    [Fact]
    public void Mum_is_out_of_reach_before_the_radio_and_the_eleventh_change_wins_with_her_back_in_place()
    {
        using var game = new HeadlessGame();
        game.Play("level 29");
        var level = (Level_29)Sight.Level!;
        var mum = level.womanAnimation.Owner;
        Assert.False(mum.Get<BoxCollider>().IsEnabled);

        game.Play("tap radio");
        Assert.True(mum.Get<BoxCollider>().IsEnabled);
        game.Play("drag ball boy\ndrag teddy girl\ndrag woman kids\nexpect playing");
        Assert.Equal(level.womanDrag.StartPos, mum.Position);
        Assert.Equal("end", level.womanAnimation.Current!.Name);

        // Radio, ball, teddy and hug make four changes; the six drags up to the broom bring ten,
        // still playing, and the sponge is the eleventh.
        game.Play(
            """
            drag bulb light-old
            drag tablecloth table-old
            drag curtains window-old
            drag hammer chair-old
            drag paint door-old
            drag broom-old bin
            expect playing
            drag sponge dishes-old
            expect won
            """
        );
        Assert.Equal(11, level.activeCount);
    }
}
