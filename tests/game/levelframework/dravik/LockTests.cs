/*
 * Checks when a gesture or a drop zone stops answering, and which dragger still works while input
 * is blocked. Callbacks made by Note write to a shared record, and Play returns what one batch of
 * steps added to it. A missing word therefore means that the gesture stayed silent.
 */
using Dravik;
using Tozzle.Content;

namespace Tozzle.Tests;

public sealed class LockTests : ToolkitTest
{
    [Fact]
    public void A_locked_gesture_acts_once_and_a_condition_keeps_it_open_until_it_holds()
    {
        Start(level =>
        {
            level["a"].OnEveryTap(Note("tap")).Once();
            level["bin"].OnSwipeSideways(right: Note("right")).Once();
            level["pot"].Turns(Note("turned")).Once(until: () => level["pot"].Rotation is > 80 and < 100);
        });

        Assert.Equal("tap", Play("tap a", $"tap {At(-3, 3)}"));

        // A swipe the way that nobody listens for leaves the lock open.
        Assert.Equal("", Play($"drag bin {At(-4.5f, -4)}"));
        // Both drags go to the right, and the second is silent because the first one closed the
        // lock.
        Assert.Equal("right", Play($"drag bin {At(0, -4)}", $"drag {At(-3, -4)} {At(0, -4)}"));

        // An eighth of a turn falls short; a second one reaches the mark, and then the pot turns no more.
        var eighth = $"drag {At(3, -3.2f)} {At(2.2f, -3.2f)}";
        // The pot reports at 45 degrees and again at 90, which lies between 80 and 100, so the
        // third drag does nothing.
        Assert.Equal("turned turned", Play(eighth, eighth, eighth));
        Assert.Equal(90, Game["pot"].Rotation, 1f);
    }

    [Fact]
    public void A_receiver_that_closes_after_two_drops_sends_a_third_thing_back()
    {
        Start(level =>
        {
            // The three things share one zone, so the count of two belongs to the receiver and not
            // to a thing.
            var zone = level["bin"].Zone().ClosesAfter(2);
            foreach (var thing in new[] { "a", "b", "c" })
                level[thing].DragOnto(zone, Note(thing));
        });

        Assert.Equal("c a", Play("drag c bin", "drag a bin", "drag b bin"));
        // Refused as the third, b is back where it started.
        AssertAt("b", 0, 3);
    }

    [Fact]
    public void A_dragger_that_ignores_the_switch_is_carried_while_input_is_blocked()
    {
        Start(level =>
        {
            // Only a gets this dragger, so the same block lets a through and holds b at its place.
            level["a"].Add<Unswitched>();
            level["a"].DragOnto(level["bin"], Note("a"));
            level["b"].DragOnto(level["bin"], Note("b"));
        });

        BlockInput(true);
        Assert.Equal("a", Play($"drag {At(-3, 3)} bin", $"drag {At(0, 3)} bin"));
        AssertAt("b", 0, 3);
    }

    private sealed class Unswitched : DraggerFreely
    {
        protected override bool FollowsInputSwitch => false;
    }
}
