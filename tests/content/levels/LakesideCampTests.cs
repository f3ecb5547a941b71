using Tozzle.Workbench;

namespace Tozzle.Tests;

/// <summary>What the walkthroughs of the lakeside camp cannot show: how the gong judges the count, and when.</summary>
public sealed class LakesideCampTests
{
    /// <summary>Twelve of the thirteen jobs: the blanket is still folded on the grass.</summary>
    private const string AllButTheBlanket = """
        tap tent-heap
        drag log fire-area
        drag matches fire-area
        tap lantern
        drag sleeping-bag tent-door
        tap dog
        drag fish fire-area
        drag bucket lake
        tap folded-chair
        tap midges
        tap sweets-bag
        tap hammock-roll
        """;

    // The gong counts too: thirteen with it is one short, fourteen is the lot.
    [Theory]
    [InlineData("", 13, true, LevelOutcome.Lost, "s_lose_48")]
    [InlineData("drag blanket log-seat", 14, false, LevelOutcome.Won, "s_win_48")]
    public void The_gong_ends_play_and_judges_the_count_five_seconds_later(
        string last,
        int count,
        bool boyCries,
        LevelOutcome outcome,
        string line
    )
    {
        using var game = new HeadlessGame();
        game.Play($"level 48\n{AllButTheBlanket}\n{last}\ntap gong");
        var rung = game.Time;
        var level = (Level_48)Sight.Level!;

        Assert.Equal(count, level.activeCount);
        Assert.False(Sight.Host!.isCountDown);
        Assert.False(Sight.Host.UIGameplayController.IsShowingSpeechUI);
        Assert.Equal(["action", "action"], [level.womanAnim.Current!.Name, level.manAnim.Current!.Name]);
        Assert.Equal(boyCries, level.boyAnim.Current!.Name == "action");
        Assert.Equal(Localization.Get(line), level.endText.Text);
        game.WaitUntil(() => Sight.Outcome != LevelOutcome.None, "the verdict");
        Assert.Equal(outcome, Sight.Outcome);
        Assert.Equal(5, game.Time - rung, 0.1);
    }
}
