/*
 * Covers the two tutorials: the mask that limits the first level to one target, and the hand that
 * demonstrates a drag. Both repeat or hold on until the player has done the action once, and then
 * must not come back. The tests go by what is live on the stage and by which targets were done.
 */
using static Tozzle.Tests.FixtureGame;

namespace Tozzle.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void The_first_level_allows_only_its_first_target_until_that_is_tapped_once()
    {
        using var game = With(
            level =>
            {
                level.Target("first", -3, 2, new ItemTargetTapFade());
                level.Target("second", 3, 0, new ItemTargetTapFade());
            },
            position: 0
        );

        // Aims at the second target by coordinates while only the first is allowed, so nothing may
        // be completed.
        game.Play($"tap {At(3, 0)}");
        Assert.Empty(game.Done);
        game.Play($"tap {At(-3, 2)}", "tap second");
        Assert.Equal(["first", "second"], game.Done);

        // Loading the level again brings no mask or arrow, and "second" can be tapped straight
        // away, so the finished tutorial is remembered.
        game.Play("level 1", "tap second");
        Assert.False(game["MaskTut"].IsLive || game["Arow"].IsLive);
    }

    [Fact]
    public void The_hand_drags_again_and_again_until_the_player_has_done_it_once()
    {
        using var game = With(_ => { });
        var tutorial = game.Host.TutorialController;
        var (from, to) = (new Vector2(-2, 0), new Vector2(2, 3));

        tutorial.InitLevel2(from, to);
        // One round lasts 0.2 + 0.4 + 1.4 + 0.4 + 0.3 = 2.7 seconds. Running it twice shows that
        // the demonstration repeats with the same timing and returns to its start.
        for (var round = 0; round < 2; round++)
        {
            ExpectAfter(0.2, "Hand1", from);
            ExpectAfter(0.4, "Hand2", from);
            ExpectAfter(1.4, "Hand2", to);
            ExpectAfter(0.4, "Hand1", to);
            game.Game.Wait(0.3);
        }

        tutorial.EndDragTut();
        // Asking for the drag tutorial again after it has been ended must show nothing.
        tutorial.InitLevel2(from, to);
        Assert.False(game["Drag_Tut_Object"].IsLive);

        // Waits are counted from the previous check, not from the start of the round. Single also
        // ensures that the two hand pictures are never live together at a check.
        void ExpectAfter(double seconds, string hand, Vector2 place)
        {
            game.Game.Wait(seconds);
            var shown = Assert.Single(game["Drag_Tut_Object"].Children, each => each.IsLive);
            Assert.Equal((hand, place), (shown.Name, shown.Position));
        }
    }
}
