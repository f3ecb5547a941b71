/*
 * Checks on level 7 that the cards are drawn and can be used at the same moment, for two offers in
 * a row.
 */
using Tozzle.Workbench;

namespace Tozzle.Tests;

public sealed class BackstageTests
{
    [Fact]
    public void The_cards_come_into_view_and_into_reach_together()
    {
        using var game = new HeadlessGame();
        game.Play("level 7");
        var level = (Level_7)Sight.Level!;
        bool InView() => level.Anim_NamRoom1.SlotBounds("left-card") is not null;
        bool InReach() => level.ItemTargetGroup.IsActive;

        // The first offer is timed by an animation, and the later ones by the clock.
        for (var offer = 0; offer < 2; offer++)
        {
            game.WaitUntil(() => InView() || InReach(), "the offer");
            // The time at which the first of the two signs came on; the next wait ends when both
            // are on, so the difference is the lag.
            var begun = game.Time;
            game.WaitUntil(() => InView() && InReach(), "the rest of the offer");
            Assert.InRange(game.Time - begun, 0, 0.06);

            game.Play("tap left");
            // Without this the next round would find the old offer still showing.
            game.WaitUntil(() => !InView(), "the cards to be put away");
        }
    }
}
