/*
 * Checks taps, holds and swipes, and that a popup keeps presses away from the level. Each test
 * places its targets through With, plays scripted gestures and reads game.Done, which lists the
 * names in the order they counted, repeats included. At turns a point of the level into a script
 * position, so a gesture can be aimed at a spot whatever is there.
 */
using static Tozzle.Tests.FixtureGame;

namespace Tozzle.Tests;

public sealed class GestureTests
{
    [Fact]
    public void A_tap_counts_once_unless_the_target_keeps_its_box()
    {
        using var game = With(level =>
        {
            level.Target("once", -2, 0, new ItemTargetTypeTap());
            level.Target("again", 2, 0, new ItemTargetTypeTap { IsNotDisableBox2D = true });
        });

        // The second tap is aimed at the place, not the name: the box of "once" is off after its
        // first tap, so nothing is hit.
        game.Play("tap once", $"tap {At(-2, 0)}", "tap again", "tap again");

        Assert.Equal(["once", "again", "again"], game.Done);
    }

    [Fact]
    public void A_hold_needs_its_whole_time_in_one_press_that_stays_on_it()
    {
        using var game = With(level =>
            level.Target("held", 0, 0, new ItemTargetTypeHold()).SpriteRenderer!.Alpha = 0
        );

        // Two holds of 0.9 do not add up. The third press would be long enough with its 1.2
        // seconds, but it slid off the target, and coming back does not revive it.
        game.Play(
            "hold held 0.9",
            "hold held 0.9",
            "press held",
            $"move {At(0, 4)}",
            "move held",
            "wait 1.2",
            "release"
        );
        Assert.Empty(game.Done);

        // 2.5 seconds are more than twice the time needed, yet the hold counts once.
        game.Play("hold held 2.5");
        Assert.Equal(["held"], game.Done);
        Assert.Equal(1, game["held"].Get<SpriteRenderer>().Alpha);
    }

    /// <summary>
    /// The larger part of the movement decides the way, so (1, 0.5) is right and (0.5, -1) is down.
    /// The two-way values take either sign. As for length, 0.25 is enough and 0.18 is not.
    /// </summary>
    [Theory]
    [InlineData(SwipeDirection.Right, 1, 0.5f, true)]
    [InlineData(SwipeDirection.Right, -1, 0, false)]
    [InlineData(SwipeDirection.Down, 0.5f, -1, true)]
    [InlineData(SwipeDirection.Horizotal, -1, 0, true)]
    [InlineData(SwipeDirection.Horizotal, 0, 1, false)]
    [InlineData(SwipeDirection.Vertical, 0, 1, true)]
    [InlineData(SwipeDirection.ALL, 0, -0.25f, true)]
    [InlineData(SwipeDirection.ALL, 0.18f, 0, false)]
    public void A_swipe_must_go_far_enough_the_right_way(SwipeDirection way, float x, float y, bool counts)
    {
        using var game = With(level =>
            level.Target("rug", 0, 0, new ItemTargetSwipeHold { _SwipeDirection = way })
        );

        game.Play($"drag rug {At(x, y)}");

        Assert.Equal(counts ? 1 : 0, game.Done.Count);
    }

    [Fact]
    public void A_swipe_the_wrong_way_uses_up_its_press()
    {
        using var game = With(level =>
            level.Target("rug", 0, 0, new ItemTargetSwipeHold { _SwipeDirection = SwipeDirection.Right })
        );

        // The first move settles the press as a swipe upwards; going on to the right in the same
        // press is not judged again.
        game.Play("press rug", $"move {At(0, 1)}", $"move {At(4, 0)}", "release");

        Assert.Empty(game.Done);
    }

    [Fact]
    public void A_popup_swallows_the_presses_on_the_level()
    {
        using var game = With(level =>
        {
            level.Target("tapped", -4, 7, new ItemTargetTypeTap());
            level.Target("held", 4, 7, new ItemTargetTypeHold());
            level.Target("carried", -4, -7, new AnimTargetDrag { IDObjectTrigger = 1 });
            level.Receiver("bed", 4, -7, id: 1);
        });
        string[] gestures = [$"tap {At(-4, 7)}", $"hold {At(4, 7)} 1.2", $"drag {At(-4, -7)} {At(4, -7)}"];

        game.Play(["tap HintButton", .. gestures, "tap OkButton", "expect no-popup"]);
        Assert.Empty(game.Done);

        // The same gestures now all count, which proves that the popup stopped them before and not
        // their aim or length.
        game.Play(gestures);
        Assert.Equal(["tapped", "held", "carried"], game.Done);
    }

    [Fact]
    public void A_hold_does_not_ripen_under_the_offer_of_a_revive()
    {
        using var game = With(level => level.Target("held", 0, 0, new ItemTargetTypeHold { MaxTime = 2 }));
        game.RunClockDownTo(1);

        // The clock has one second left and the hold needs two, so the time-out falls in the
        // middle; the rest of the three seconds must not complete it.
        game.Play("hold held 3", "expect popup RevivePopup");

        Assert.Empty(game.Done);
    }
}
