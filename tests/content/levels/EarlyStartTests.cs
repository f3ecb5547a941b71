/*
 * Runs level 37 in a single game: nine events, a look at the room, then the fishbowl as the tenth.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

/// <summary>The early start counts on its bar what each row's event does, and wins on the last, whichever it is.</summary>
public sealed class EarlyStartTests
{
    [Fact]
    public void Each_event_fills_the_bar_and_only_the_tenth_wins_with_his_sister_on_the_stairs()
    {
        using var game = new HeadlessGame();
        game.Play(
            """
            level 37
            tap sleeping-bag
            tap switch
            tap forehead
            drag rucksack dad
            tap cat
            drag boots dad
            drag map dad
            drag biscuit dog
            drag sunhat dad
            expect text 9/10
            expect playing
            """
        );
        var level = (Level_37)Sight.Level!;
        // She is still hidden at nine, so her appearance below comes with the win.
        Assert.False(level.GirlAnim.Owner.IsActive);
        // Compares the sprite object itself, to show that the ceiling lights use the bright one
        // after the switch was tapped.
        Assert.Same(level.BrightCeilingLightSprite, level.CeilingLightsSpriteRenderer.Sprite);

        game.Play("tap fishbowl\nexpect won\nexpect text 10/10");
        Assert.True(level.GirlAnim.Owner.IsActive);
        // Both must have gone over to their closing animation.
        Assert.Equal(["end", "end"], [level.CharacterAnim.Current!.Name, level.BoyAnim.Current!.Name]);
    }
}
