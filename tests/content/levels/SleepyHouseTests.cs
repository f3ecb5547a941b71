/*
 * Wakes mother and son on the sofa of level 19 in both orders and follows the animation and the
 * two colliders through each stage. Each row names who is tapped first and the two animations that
 * order must give.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

/// <summary>The sofa of the sleepy house: the order of mother and son picks their wakings, and neither is woken mid-way.</summary>
public sealed class SleepyHouseTests
{
    [Theory]
    [InlineData("mom-area", "son-area", "action1", "action4")]
    [InlineData("son-area", "mom-area", "action3", "action2")]
    public void Whoever_goes_first_the_other_is_out_of_reach_until_the_waking_ends(
        string first,
        string second,
        string firstAction,
        string secondAction
    )
    {
        using var game = new HeadlessGame();
        game.Play($"level 19\ntap {first}");
        var level = (Level_19)Sight.Level!;
        var sofa = level.Spine_Mom_Son;
        Assert.Equal(firstAction, sofa.Current!.Name);
        // Both colliders go off, not just that of the one tapped, so a tap cannot break into the
        // waking.
        Assert.False(level.BoxItemTargetMom.IsEnabled);
        Assert.False(level.BoxItemTargetSon.IsEnabled);

        game.Play($"wait 1.2\ntap {second}");
        Assert.Equal(secondAction, sofa.Current!.Name);
        game.Play("wait 1.2");
        Assert.Equal("idle2.2", sofa.Current!.Name);
        // With both awake, neither can be tapped again and the count stays at two.
        Assert.False(level.BoxItemTargetMom.IsEnabled || level.BoxItemTargetSon.IsEnabled);
        Assert.Equal(2, level.CountActive);
    }
}
