/*
 * Calls the components of levels 22 and 49 directly, to reach overlaps in time that a played
 * script does not produce. Each test starts an action, repeats it or cuts it short, and then
 * checks where things end up.
 */
using Dravik;
using Tozzle.Workbench;

namespace Tozzle.Tests;

/// <summary>What the walkthroughs of the couple and of the train cannot show.</summary>
public sealed class PlacingLevelsTests
{
    [Fact]
    public void An_errand_that_is_cut_short_starts_over_and_ends_at_home()
    {
        using var game = new HeadlessGame();
        game.Play("level 22");
        var husband = game.Engine.Scenes.FindLive<Level22HusbandAndWife>().Single(each => each._isHusband);
        var (home, body) = (husband.Owner.Position, husband.Owner.Get<Collider>());

        husband.Anim(0);
        game.Wait(0.6);
        // The errand ends between 2.8 and 3.2 s after this second call. Had the first one run on,
        // it would have switched the collider back on before the check at 2.8 s, when 3.4 s have
        // passed since its own start.
        husband.Anim(1);
        game.Wait(2.8);
        Assert.False(body.IsEnabled);

        game.Wait(0.4);
        Assert.True(body.IsEnabled);
        Assert.Equal(home.X, husband.Owner.Position.X, 0.001f);
    }

    [Fact]
    public void A_piece_placed_on_the_moving_train_rides_with_it_and_sinks_only_once()
    {
        using var game = new HeadlessGame();
        game.Play("level 49\nhint\nhint\nhint\nwait 1.6");
        var piece = game.Engine.Scenes.FindLive<Level49Controller>().Single()._train[3];

        piece.Correct();
        piece.Correct();
        game.Wait(2);

        // The destination is read after the wait because it moves along with the train.
        Assert.Equal(piece.Destination!.Position.X, piece.Owner.Position.X, 0.001f);
        Assert.Equal(0, piece.Owner.SortingOrder);
    }
}
