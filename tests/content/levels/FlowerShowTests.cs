using Tozzle.Workbench;

namespace Tozzle.Tests;

/// <summary>The flower show counts every change on its bar, in whatever order, and wins on the thirteenth.</summary>
public sealed class FlowerShowTests
{
    [Fact]
    public void Granny_first_fills_the_bar_and_only_the_thirteenth_change_wins()
    {
        using var game = new HeadlessGame();
        game.Play(
            """
            level 18
            drag watering-can rose-bud
            expect text 1/13
            drag rose-bloom lapel
            drag key handbag
            drag toothbrush toothpaste
            tap granny-curlers
            drag marrow granny
            drag clothes-brush auntie
            drag comb auntie
            drag basket auntie
            drag towel auntie
            tap dad-pot
            drag cane sunflower-droop
            expect text 12/13
            expect playing
            """
        );
        var level = (Level_18)Sight.Level!;
        Assert.True(level.Object_AoNu1.IsActive);
        Assert.False(level.Object_HongNu1_2.IsActive);
        // The toothpaste came out of the handbag, and went once the brush had had its share.
        Assert.False(level.ObjectTrigger_Nu1_TuypThuoc.IsActive);

        game.Play("drag hose dad\nexpect won\nexpect text 13/13");
        Assert.Equal(13, level.CountActive);
    }
}
