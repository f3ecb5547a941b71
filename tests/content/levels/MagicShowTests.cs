/*
 * Plays level 15 with one pick for each of the six parts of the face, then checks the combined
 * skin and the loss it leads to. All the picks go in before any judgement, so the game must still
 * be playing after the last one.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

/// <summary>The face sketch is judged only at the end, on the look that the picks add up to.</summary>
public sealed class MagicShowTests
{
    [Fact]
    public void The_mother_steps_out_in_the_look_that_was_picked_and_one_wrong_part_loses()
    {
        using var game = new HeadlessGame();
        game.Play("level 15");
        var level = (Level_15)Sight.Level!;
        // The results are dropped: the loop only shows that looking up pictures 1 to 3 of each
        // prefix does not throw.
        foreach (var prefix in Level_15.SkinPrefixes)
        {
            for (var picture = 1; picture <= 3; picture++)
                level.womanAnimation.Rig.FindSkin($"{prefix}{picture}");
        }

        string[] picks =
        [
            "face-square",
            "eyes-glasses",
            "nose-button",
            "hair-bun-both",
            "mouth-grin",
            "makeup-whiskers",
        ];
        game.Play(string.Join('\n', picks.Select(pick => $"wait {pick}\ntap {pick}")));
        game.Play("wait 3\nexpect playing");

        // Each pick supplies one part, joined by plus signs.
        Assert.Equal("Face3+Eye2+Noise3+Hair2+Mouth2+Makeup2", level.womanAnimation.Skin.Name);
        Assert.Equal("", level.GetHintKeyLocalize());
        game.Play("expect text \"Who are you? That's not my mum!\"\nexpect lost");
    }
}
