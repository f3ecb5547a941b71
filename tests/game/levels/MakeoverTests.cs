/*
 * Drives the two makeover levels, 7 and 23, by strings of picks in which each letter is one tap on
 * the left or right choice. Picking plays the string and hands back the running game, which the
 * test must dispose; the test then checks the closing line or the hint key of the current level.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

/// <summary>What the walkthroughs of the two makeovers cannot tell: which ending plays, and where hints stop.</summary>
public sealed class MakeoverTests
{
    private static string? Hint =>
        ((IHintContent)GameplayController.Instance.currentLevel).GetHintKeyLocalize();

    /// <summary>
    /// The first two rows share their first four picks and part only in the last two. The last two
    /// rows differ in the first pick and still expect the same line.
    /// </summary>
    [Theory]
    [InlineData("RLLLLL", "That's not our star! Duck!")]
    [InlineData("RLLLRR", "That's no microphone! My hair!")]
    [InlineData("LLLLRR", "That's no microphone! My hair!")]
    public void The_last_pick_decides_how_the_show_flops(string picks, string line)
    {
        using var game = Picking(7, picks);
        game.Play($"expect text \"{line}\"\nexpect lost");
    }

    [Fact]
    public void The_backstage_hint_stops_advancing_after_a_wrong_pick()
    {
        using var game = Picking(7, "LLL");
        Assert.Equal("s_hint_7_2", Hint);
    }

    [Fact]
    public void The_boutique_has_no_hint_after_the_last_pick()
    {
        using var game = Picking(23, "LLLLLL");
        Assert.Equal("", Hint);
    }

    private static HeadlessGame Picking(int level, string picks)
    {
        var game = new HeadlessGame();
        game.Play($"level {level}");
        foreach (var side in picks.Select(pick => pick == 'L' ? "left" : "right"))
            game.Play($"wait {side}\ntap {side}");
        return game;
    }
}
