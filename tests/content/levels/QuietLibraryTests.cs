/*
 * Plays level 54 up to its last noise, checks that the game goes on, then hushes one more and
 * times the win. Taps and drags count alike towards activeCount.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

/// <summary>The library counts its hushed noises and wins at the fourteenth, in the same moment.</summary>
public sealed class QuietLibraryTests
{
    [Fact]
    public void The_thirteenth_noise_does_not_win_and_the_fourteenth_wins_at_once()
    {
        using var game = new HeadlessGame();
        // Thirteen steps follow the level line, one noise each, so the count stands one short of
        // the win.
        game.Play(
            """
            level 54
            tap stamp
            tap phone
            tap grandpa
            tap crisps
            drag dummy baby
            drag cloth cage
            tap cuckoo
            tap cat
            tap fly
            drag oil-can trolley
            tap robot
            tap radio
            tap window
            expect playing
            """
        );
        var level = (Level_54)Sight.Level!;
        Assert.Equal(13, level.activeCount);

        game.Play("drag bucket umbrella-stand");
        // Read after the drag has finished, so a win in that same moment gives a difference of
        // about 0.
        var hushed = game.Time;
        game.WaitUntil(() => Sight.Outcome != LevelOutcome.None, "the verdict");
        Assert.Equal(LevelOutcome.Won, Sight.Outcome);
        Assert.Equal(14, level.activeCount);
        Assert.Equal(0, game.Time - hushed, 0.1);
    }
}
