using Tozzle.Workbench;

namespace Tozzle.Tests;

/// <summary>What the walkthroughs of the old home cannot show: how the door judges, and when.</summary>
public sealed class OldHomeTests
{
    /// <summary>Nine restorations, and the wardrobe opened, which is none.</summary>
    private const string AllButTheClothes = """
        drag glue girl
        drag jumper girl
        drag new-sofa 540,1700
        drag tree 700,1750
        drag rolled-rug 560,1500
        drag peel 420,1300
        drag teddy girl
        tap cord
        drag sponge new-wardrobe
        tap wardrobe-doors
        """;

    // The parents' "win" is the player's loss: they wanted the grey flat.
    [Theory]
    [InlineData("", "win", "Face/face3", LevelOutcome.Lost, "s_lose_21")]
    [InlineData("tap new-clothes", "lose", "Face/face2", LevelOutcome.Won, "s_win_21")]
    public void The_door_ends_play_and_judges_the_count_two_seconds_later(
        string last,
        string parents,
        string face,
        LevelOutcome outcome,
        string line
    )
    {
        using var game = new HeadlessGame();
        game.Play($"level 21\n{AllButTheClothes}\n{last}\ntap new-door");
        var opened = game.Time;
        var level = (Level_21)Sight.Level!;

        Assert.False(Sight.Host!.isCountDown);
        // The parents speak in the doorway, alone: the bubble of the last thing put back is down.
        Assert.False(Sight.Host.UIGameplayController.IsShowingSpeechUI);
        Assert.Equal([parents, parents], [level.womanAnim.Current!.Name, level.manAnim.Current!.Name]);
        Assert.Contains(face, level.girlAnim.Skin.Name);
        Assert.Equal(Localization.Get(line), level.endText.Text);
        game.WaitUntil(() => Sight.Outcome != LevelOutcome.None, "the verdict");
        Assert.Equal(outcome, Sight.Outcome);
        Assert.Equal(2, game.Time - opened, 0.1);
    }
}
