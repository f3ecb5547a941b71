/*
 * Tests the rules for dragging things onto receivers: misses, blocked input, snapping, stacking
 * order, groups and loose props. Start builds the level and lets a test attach rules to its things
 * by id. Note gives a callback that records a word, and Play runs steps and returns the words
 * recorded since the last time, joined by spaces, so an empty string means that nothing happened.
 * BlockInput and Flick act between plays.
 */
using Dravik;
using Tozzle.Content;

namespace Tozzle.Tests;

public sealed class DraggingTests : ToolkitTest
{
    [Fact]
    public void A_thing_acts_on_its_receiver_and_comes_back_from_a_miss()
    {
        DragCorrectHandler handler = null!;
        Start(level => handler = level["a"].DragOnto(level["bin"], Note("first"), Note("second")));

        Assert.Equal("", Play("press a", "move pot"));
        Assert.True(Game["a"].Depth.Order > Game["pot"].Depth.Order);
        // First let go over the pot, which is not its receiver, then carried across the bin and
        // let go elsewhere. Merely passing over the receiver is no drop.
        Assert.Equal("", Play("release", "press a", "move bin", $"move {At(0, 0)}", "release"));
        AssertAt("a", -3, 3);
        // The raised drawing order used while dragging must be put back to 0 after a miss.
        Assert.Equal((0, false), (Game["a"].SortingOrder, handler.Check()));

        Assert.Equal("first second", Play("drag a bin"));
        Assert.Equal((false, true), (Game["a"].IsActive, handler.Check()));
    }

    [Theory]
    [InlineData("bin", "dropped")]
    [InlineData("pot", "")]
    public void A_thing_grabbed_while_input_is_blocked_is_carried_once_the_block_ends(string to, string heard)
    {
        // Returns sends the thing home after a hit as well, so the final place is the same in both
        // cases and only the note tells them apart.
        Start(level => level["a"].DragOnto(level["bin"], Note("dropped")).Returns());

        // The press happens during the block, so carrying has to begin from a later move while the
        // pointer is still down.
        BlockInput(true);
        Play($"press {At(-3, 3)}", $"move {At(0, 3)}");
        BlockInput(false);

        Assert.Equal(heard, Play($"move {to}", "release"));
        AssertAt("a", -3, 3);
    }

    [Fact]
    public void Each_receiver_has_its_own_rule()
    {
        Start(level =>
        {
            var once = level["a"].DragOnto(level["bin"], Note("once")).Returns();
            // Repeats lets this rule fire again, but After holds it until the bin's rule has been
            // met.
            level["a"].DragOnto(level["pot"], Note("again")).Repeats().After(once);
            level["b"].DragOnto(level["pot"], Note("stays")).Stays();
        });

        // In turn: the pot is refused, the bin gives "once", the bin is used up, and the pot gives
        // "again" twice.
        Assert.Equal(
            "once again again",
            Play("drag a pot", "drag a bin", "drag a bin", "drag a pot", "drag a pot")
        );
        AssertAt("a", -3, 3);
        // Stays leaves b on the pot and fixes it there, so the second drag moves nothing.
        Assert.Equal("stays", Play("drag b pot", $"drag {At(3, -4)} {At(0, 0)}"));
        AssertAt("b", 3, -4);
    }

    [Fact]
    public void A_tap_is_no_drop_even_over_the_receiver()
    {
        Start(level =>
        {
            // Starts right on top of the receiver, so letting go is over it from the first moment
            // and only the missing movement can rule it out.
            level["a"].Position = level["bin"].Position;
            level["a"].DragOnto(level["bin"], Note("dropped"));
        });

        Assert.Equal("", Play("tap a", "hold a 1"));
    }

    [Fact]
    public void A_drag_that_is_blocked_stops_and_goes_back()
    {
        Start(level => level["a"].DragOnto(level["bin"], Note("dropped")));

        Play("press a", "move bin");
        BlockInput(true);
        // The move is ignored and the thing waits where the block caught it, at the bin. It goes
        // back only after the release, and a new drag during the block does not start.
        Play("move pot");
        AssertAt("a", -3, -4);
        Assert.Equal("", Play("release", "wait 0.3", $"drag {At(-3, 3)} bin"));
        AssertAt("a", -3, 3);

        BlockInput(false);
        Assert.Equal("dropped", Play("drag a bin"));
    }

    [Fact]
    public void A_piece_snaps_only_after_a_real_drag_that_ends_near_its_place()
    {
        Start(level => level["a"].DragTo(level["pot"], Note("placed")));

        // The place is at (3, -4). Ending 1.2 away misses, while 0.8 away, as in the later drag to
        // 2.2, snaps into place.
        Assert.Equal("", Play($"drag a {At(1.8f, -4)}"));
        Flick("a", 3, -4);
        // Runs no steps; it only collects what the flick may have recorded. Reaching the exact
        // place that way must not count as a drag.
        Assert.Equal("", Play());
        AssertAt("a", -3, 3);

        Assert.Equal("placed", Play($"drag a {At(2.2f, -4)}", $"drag {At(3, -4)} {At(0, 0)}"));
        AssertAt("a", 3, -4);
    }

    /// <summary>
    /// Both receivers lie in the same spot, so the higher sorting order decides. With both orders
    /// below zero neither takes the drop.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "pot")]
    [InlineData(5, 3, "bin")]
    [InlineData(-2, -1, "")]
    public void The_receiver_drawn_on_top_takes_the_drop(int binOrder, int potOrder, string taker)
    {
        Start(level =>
        {
            level["pot"].Position = level["bin"].Position;
            (level["bin"].SortingOrder, level["pot"].SortingOrder) = (binOrder, potOrder);
            level["bin"].Add(new ObjectReceive { _callback = Note("bin") });
            level["pot"].Add(new ObjectReceiveOnOff { _callback = Note("pot"), _off = [level["c"]] });
            level["a"]
                .DragOver(
                    [level["bin"], level["pot"]],
                    level["a"].Add<ObjectDrag>().PutAffectOnReceivedObject
                );
        });

        // The last drag goes to b, which is no receiver, so it must not repeat the earlier effect.
        Assert.Equal(taker, Play($"drag a {At(-3, -4)}", "wait 0.3", "drag a b"));
        Assert.Equal(taker != "pot", Game["c"].IsActive);
    }

    [Fact]
    public void A_group_takes_drops_only_while_it_has_a_target()
    {
        Start(level => level["a"].DragOnto(level["bin"], Note("dropped")));
        var group = new TuanTuTungBuoc("tools", [Game["a"].Box()]);

        // Switching the colliders off makes a impossible to drag. Switching them on again names
        // the pot's zone as target, which then takes the drop although the rule was set up with
        // the bin.
        group.OffAllCollider();
        Assert.Equal("", Play("drag a bin"));
        group.OnAllCollider(Game["pot"].Zone());
        Assert.Equal("dropped", Play("drag a pot"));
    }

    [Fact]
    public void A_stack_opens_from_the_top()
    {
        string[] pieces = ["a", "b", "c"];
        Start(level =>
        {
            var stack = level.Level.Owner.Add(
                new GroupColliderController
                {
                    _spr = [.. pieces.Select(id => level[id].Get<SpriteRenderer>())],
                }
            );
            // Each tap records the piece and then has the stack open the next one below it.
            foreach (var id in pieces)
                level[id].OnTap(Note(id), stack.NextOne);
        });
        string[] taps = [.. new[] { At(-3, 3), At(0, 3), At(3, 3) }.Select(place => $"tap {place}")];

        // Each round taps a, b and c in that order, but only the open piece answers: round one
        // gives c, round two b, round three a, and round four nothing.
        Assert.Equal("c b a", Play([.. taps, .. taps, .. taps, .. taps]));
        AssertAt("c", 3.2f, 3.2f);
    }

    [Fact]
    public void A_slot_is_empty_while_its_prop_is_away()
    {
        SkeletonAnimation mum = null!;
        Start(level =>
        {
            mum = new Actor(Cast.Mum)
                .Prop("cup", Fixture.Box(1, 1), on: "grip-r")
                .Plays("idle", Motions.Idle)
                .AddTo(level["b"]);
            // The cup is taken as a loose thing of its own, so the figure's slot must be emptied
            // while it is away. A miss fills the slot again; a drop in the bin leaves it empty.
            mum.Loose("cup").DragOnto(level["bin"], Note("dropped"));
        });

        Play("press cup", "move pot");
        Assert.Null(mum.GetAttachment("cup"));
        Play("release");
        Assert.Equal("cup", mum.GetAttachment("cup"));
        Assert.Equal("dropped", Play("drag cup bin"));
        Assert.Null(mum.GetAttachment("cup"));
    }
}
