/*
 * Checks how presses, swipes, turns, slides and button presses are told apart and what they do to
 * a thing. Start wires the gestures, Play feeds in pointer steps given by name or by stage point,
 * and the words left by Note or the thing's final pose show the outcome. Play ends with a short
 * wait, so poses are read after that time.
 */
using Dravik;
using Tozzle.Content;

namespace Tozzle.Tests;

public sealed class ToolkitGestureTests : ToolkitTest
{
    [Fact]
    public void Only_a_short_press_ends_in_a_tap()
    {
        Start(level => level["a"].OnEveryTap(Note("down")).OnMouseUpEvent = Note("up"));

        // The press is reported at once, the release only if it comes soon enough: 0.1 seconds is
        // a tap and 0.2 is not.
        Assert.Equal("down up", Play("hold a 0.1"));
        Assert.Equal("down", Play("hold a 0.2"));
        Assert.Equal("down up", Play("tap a"));
    }

    [Fact]
    public void The_bus_blocks_every_handler_that_is_not_exempt()
    {
        Start(level =>
        {
            level["a"].OnTap(Note("a"));
            level["b"].OnEveryTap(Note("b"))._ignoreAllReturn = true;
        });

        BlockInput(true);
        // Blocking twice and releasing once must be enough, so the switch is a flag and not a
        // count.
        BlockInput(true);
        Assert.Equal("b", Play($"tap {At(-3, 3)}", $"tap {At(0, 3)}"));
        BlockInput(false);
        // OnTap answers the first of the two taps only, and the blocked tap before did not use it
        // up.
        Assert.Equal("a b", Play($"tap {At(-3, 3)}", $"tap {At(-3, 3)}", "tap b"));
    }

    [Fact]
    public void A_swipe_must_be_long_and_straight()
    {
        Start(level =>
        {
            level["b"].Box().Owner.Add(new DragDocCheck { _swipeUp = Note("up"), _swipeDown = Note("down") });
            level["bin"].OnSwipeSideways(Note("left"), Note("right"));
        });

        Assert.Equal("down up", Play($"drag b {At(0.5f, 1.5f)}", $"drag b {At(0, 4.5f)}"));
        Assert.Equal("left right", Play($"drag bin {At(-4.5f, -4)}", $"drag bin {At(0, -4)}"));
        // From (0, 3) to (0, 2.5) is too short, and it also drops the press, so the tap that
        // follows has no start to measure from.
        Assert.Equal("", Play($"drag b {At(0, 2.5f)}", $"tap {At(0, 0)}"));

        // A release to the side keeps the press for the next one, unless the interface takes that.
        Assert.Equal("", Play($"drag b {At(1.2f, 1.5f)}", $"tap {At(0, 9.8f)}"));
        // The kept press at (0, 3) makes the first release at (0, 0) a straight swipe down. That
        // uses it up, so the second tap is silent.
        Assert.Equal("down", Play($"tap {At(0, 0)}", $"tap {At(0, 0)}"));
    }

    [Fact]
    public void A_thing_turns_from_where_it_was_grabbed()
    {
        Start(level => level["bin"].Turns(Note("released")));

        // Grabbed above its centre and pulled to the left, the bin turns by 90 degrees. The next
        // two drags take it from left to below and from below to right, adding 90 each.
        Assert.Equal("released", Play($"drag {At(-3, -3.2f)} {At(-6, -4)}"));
        Assert.Equal(90, Game["bin"].Rotation, 1f);
        Play($"drag {At(-3.8f, -4)} {At(-3, -7)}", $"drag {At(-3, -4.8f)} {At(0, -4)}");
        Assert.Equal(270, Game["bin"].Rotation, 1f);
    }

    [Fact]
    public void A_thing_slides_with_the_finger_between_its_limits()
    {
        Start(level => level["b"].Slides(left: 1, right: 3));

        // Only the sideways part counts: b goes from 0 to 2 and keeps its height. The limits are
        // distances from the start, so left: 1 stops it at -1.
        Play($"drag b {At(2, -3)}");
        AssertAt("b", 2, 3);
        Play($"drag b {At(-5, 3)}");
        AssertAt("b", -1, 3);
    }

    [Fact]
    public void Taps_cycle_the_pictures_and_drags_do_not()
    {
        Sprite[] pictures = [Fixture.Box(1, 1), Fixture.Box(1, 1), Fixture.Box(1, 1)];
        Start(level => level["a"].Cycles(pictures));
        var shown = Game["a"].Get<SpriteRenderer>();

        // Four taps over three pictures lead from index 0 through 1, 2 and 0 to 1; counting the
        // drag as well would give 2.
        Play("tap a", "tap a", "drag a b", "tap a", "tap a");
        Assert.Same(pictures[1], shown.Sprite);

        BlockInput(true);
        // Index -1 means the last picture, and the blocked tap must leave it there.
        Game["a"].Get<ChangeSpriteRoutine>().SetSprite(-1);
        Play($"tap {At(-3, 3)}");
        Assert.Same(pictures[2], shown.Sprite);
    }

    [Fact]
    public void A_button_is_its_own_size_again_after_quick_presses()
    {
        Start(level => level["a"].Box().Owner.Add(new ButtonClick { SeftButton = new Button() }));

        Play("press a");
        Assert.Equal(0.8f, Game["a"].LocalScale.X, 0.001f);
        // A press during the rebound must not take the shrunken size for the button's own.
        Play("release", "tap a", "tap a");
        Assert.Equal(1, Game["a"].LocalScale.X, 0.001f);
    }
}
