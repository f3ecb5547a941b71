/*
 * Drives the toolkit's tweens, skeleton helpers and sprite handlers one at a time in a bare
 * engine. Each test puts its component on a Thing or on the skeleton from Mum, triggers it, lets
 * Wait run a known number of frames and looks at the state part-way or at the end. Positions are
 * compared loosely, because a frame seldom falls exactly on the moment in question.
 */
using Dravik;
using Tozzle.Content;

namespace Tozzle.Tests;

public sealed class ToolkitAnimationTests : BareEngineTest
{
    [Fact]
    public void A_jump_arcs_to_its_place_and_then_reports()
    {
        var landings = 0;
        var jump = Thing()
            .Add(
                new DoJumpTween
                {
                    _des = Thing(4, 0),
                    _jumpForce = 2,
                    _callback = () => landings++,
                }
            );

        jump.DoJump();
        Wait(0.5);
        // Half-way in time the jump is half-way along, at x = 2, and as high as its force, at y =
        // 2.
        AssertNear(new(2, 2), jump.Owner.Position);
        Assert.Equal(0, landings);
        Wait(0.6);
        AssertNear(new(4, 0), jump.Owner.Position);
        Assert.Equal(1, landings);
    }

    [Fact]
    public void A_path_starts_after_its_delay_and_goes_through_its_points_there_and_back()
    {
        var walker = Thing();
        walker.Add(
            new ObjectMovePathAnimation
            {
                pointTransforms = [Thing(1, 1), Thing(2, 0)],
                delay = 1,
                duration = 2,
                loop = 2,
                loopType = LoopType.Yoyo,
            }
        );

        // One look per second: the first second is the delay, the next two reach one point each,
        // the second loop takes two more to come back, and the last look shows that it stays
        // there.
        foreach (
            var place in new Vector2[] { new(0, 0), new(1, 1), new(2, 0), new(1, 1), new(0, 0), new(0, 0) }
        )
        {
            Wait(1);
            AssertNear(place, walker.Position);
        }
    }

    [Fact]
    public void Animations_are_replaced_or_queued()
    {
        var mum = Mum();
        var controller = mum.Owner.Add<SpineController>();
        var player = mum.Owner.Add(new PlaySpineAnim { _skeleton = mum, _animationName = ["idle", "wave"] });

        controller._SetAnimationNotLoop("wave");
        controller._AddAnimationLoop("idle");
        // The wave lasts 0.5 seconds, so it still plays at 0.4 and has given way to the queued
        // idle at 0.6.
        Wait(0.4);
        Assert.Equal("wave", mum.Current!.Name);
        Wait(0.2);
        Assert.Equal("idle", mum.Current!.Name);

        var cycles = 0;
        player.PlayAnim(1);
        // The handler belongs to the entry now playing, so it can be attached only after PlayAnim
        // has replaced the idle. In 1.1 seconds a looping wave of 0.5 completes twice.
        mum.Current!.Complete += () => cycles++;
        Wait(1.1);
        Assert.Equal(("wave", 2), (mum.Current!.Name, cycles));
    }

    [Fact]
    public void Slots_are_emptied_together_and_come_back_singly_or_together()
    {
        var mum = Mum();
        // One slot is named singly and the other in the list, whose empty name must do no harm.
        var slots = mum.Owner.Add(
            new SpineHandler
            {
                _skeletonAnimation = mum,
                _slotNeedToDisabledName = "cup",
                _slotsNeedToDisabledName = ["", "pan"],
            }
        );

        slots.SlotNull();
        Assert.Equal((null, null), Held());
        slots.ReturnSlot("pan");
        Assert.Equal((null, "pan"), Held());
        slots.ReturnSlot();
        Assert.Equal(("cup", "pan"), Held());

        (string?, string?) Held() => (mum.GetAttachment("cup"), mum.GetAttachment("pan"));
    }

    /// <summary>
    /// With 0 the sprite goes to 100 and its text one above it; any other number, here 30, is used
    /// for both.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 101)]
    [InlineData(30, 30, 30)]
    public void A_carried_sprite_and_its_text_come_to_the_front_and_go_back_as_they_were(
        int desired,
        int spriteOrder,
        int textOrder
    )
    {
        var sprite = Thing().Add(new SpriteRenderer { IsEnabled = false });
        var text = sprite.Owner.AddChild("text").Hidden();
        sprite.SortingOrder = 5;
        var handler = sprite.Owner.Add(
            new SpriteHandler { _desiredLayer = desired, _tmpText = text.Add<Label>() }
        );
        Wait(0.1);

        handler.OnStartDrag();
        Assert.Equal((spriteOrder, textOrder, true, true), Look());
        handler.OnEndDrag();
        // Besides the order, the disabled sprite and the hidden text must return to that state.
        Assert.Equal((5, 6, false, false), Look());

        handler.ShowSprite();
        Wait(0.1);
        Assert.True(sprite.IsEnabled);
        // The sprite fades in, and after a tenth of a second it is about half visible.
        Assert.Equal(0.5f, sprite.Alpha, 0.1f);

        (int, int, bool, bool) Look() =>
            (sprite.Owner.Depth.Order, text.Depth.Order, sprite.IsEnabled, text.IsActive);
    }

    [Fact]
    public void A_carried_skeleton_gets_its_order_back_even_if_one_drag_never_ended()
    {
        var mum = Mum();
        mum.SortingOrder = 5;
        var pickUp = mum.Owner.Add<OnSpinePickUp>();

        pickUp.OnStartDrag();
        // The second start finds the order already at 100. Were that remembered as the skeleton's
        // own, the 5 would be lost.
        pickUp.OnStartDrag();
        Assert.Equal(100, mum.SortingOrder);
        pickUp.OnEndDrag();
        Assert.Equal(5, mum.SortingOrder);
    }

    [Fact]
    public void Putting_a_thing_down_cuts_its_pick_up_short()
    {
        var thing = Thing();
        var poses = thing.Add(
            new PickUpTween
            {
                _pickupTween = true,
                _tweenUpTime = 1,
                _pickUpRotation = 40,
                _pickUpScale = new Vector2(2),
                _pickDownRotation = 10,
            }
        );

        poses.TweenPickUp();
        Wait(0.5);
        // Half of the one-second pick-up: 20 of 40 degrees, and a scale half-way from 1 to 2.
        Assert.Equal(20, thing.LocalRotation, 2f);
        AssertNear(new(1.5f), thing.LocalScale);

        poses.TweenPickDown();
        // Long enough for the pick-up to have finished as well. Had it gone on, it would have
        // pulled the pose towards 40 degrees and double size.
        Wait(1);
        Assert.Equal((10, Vector2.One), (thing.LocalRotation, thing.LocalScale));
    }

    [Fact]
    public void A_running_value_without_a_break_does_not_hang_the_frame()
    {
        var sprite = Thing().Add<SpriteRenderer>();
        sprite.Owner.Add(
            new UpdateMonoMaterialFloats
            {
                _spriteRenderer = sprite,
                _nameProperty = ["shine"],
                _start = 3,
                _end = 3,
                _time = 1,
            }
        );

        // With start and end equal there is no distance to cover. Wait returns only if each tick
        // does, so reaching the next line is part of the test.
        Wait(0.1);
        Assert.Equal(3, sprite.Material.GetFloat("shine"));
    }

    /// <summary>
    /// Each call builds a separate skeleton on a new Thing. The prop names serve as slot names, and
    /// the wave's half second is what the timings above count on.
    /// </summary>
    private SkeletonAnimation Mum() =>
        new Actor(Cast.Mum)
            .Prop("cup", Fixture.Box(1, 1), on: "grip-r")
            .Prop("pan", Fixture.Box(1, 1), on: "grip-l")
            .Plays("idle", Motions.Idle)
            .Plays("wave", Motion.Once(0.5f))
            .AddTo(Thing());
}
