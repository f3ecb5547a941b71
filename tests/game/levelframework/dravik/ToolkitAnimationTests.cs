/*
 * Runs animation, slot and sorting components on a bare engine, without a level. The tests build
 * objects with Thing, call the component's methods directly and let time pass with Wait. Three of
 * them share the skeleton from Mum, whose clip lengths and prop names their expectations depend
 * on.
 */
using Dravik;
using Tozzle.Content;

namespace Tozzle.Tests;

public sealed class ToolkitAnimationTests : BareEngineTest
{
    [Fact]
    public void Animations_are_replaced_or_queued()
    {
        var mum = Mum();
        var controller = mum.Owner.Add<SpineController>();
        var player = mum.Owner.Add(new PlaySpineAnim { _skeleton = mum, _animationName = ["idle", "wave"] });

        controller._SetAnimationNotLoop("wave");
        controller._AddAnimationLoop("idle");
        // The wave lasts 0.5 seconds, so it still plays at 0.4, and the queued idle has taken over
        // by 0.6.
        Wait(0.4);
        Assert.Equal("wave", mum.Current!.Name);
        Wait(0.2);
        Assert.Equal("idle", mum.Current!.Name);

        var cycles = 0;
        player.PlayAnim(1);
        // The listener goes on after PlayAnim, because that call replaces the current entry. Index
        // 1 is the wave, which loops here and completes at 0.5 and 1.0 seconds, hence two cycles.
        mum.Current!.Complete += () => cycles++;
        Wait(1.1);
        Assert.Equal(("wave", 2), (mum.Current!.Name, cycles));
    }

    [Fact]
    public void Slots_are_emptied_together_and_come_back_singly_or_together()
    {
        var mum = Mum();
        var slots = mum.Owner.Add(
            new SpineHandler
            {
                _skeletonAnimation = mum,
                _slotNeedToDisabledName = "cup",
                _slotsNeedToDisabledName = ["", "pan"],
            }
        );

        // The cup comes from the single name and the pan from the list, and one call empties both.
        slots.SlotNull();
        Assert.Equal((null, null), Held());
        slots.ReturnSlot("pan");
        Assert.Equal((null, "pan"), Held());
        slots.ReturnSlot();
        Assert.Equal(("cup", "pan"), Held());

        (string?, string?) Held() => (mum.GetAttachment("cup"), mum.GetAttachment("pan"));
    }

    /// <summary>
    /// With 0 the sprite goes to 100 and its text one above; with 30 both land on 30.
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
        // Sprite and text both start out of sight, so the drag has to show them and its end has to
        // hide them again.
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
        Assert.Equal((5, 6, false, false), Look());

        handler.ShowSprite();
        Wait(0.1);
        Assert.True(sprite.IsEnabled);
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
        // A second start must not take 100 for the order to restore, or the end of the drag would
        // leave the skeleton at 100 instead of 5.
        pickUp.OnStartDrag();
        Assert.Equal(100, mum.SortingOrder);
        pickUp.OnEndDrag();
        Assert.Equal(5, mum.SortingOrder);
    }

    private SkeletonAnimation Mum() =>
        new Actor(Cast.Mum)
            .Prop("cup", Fixture.Box(1, 1), on: "grip-r")
            .Prop("pan", Fixture.Box(1, 1), on: "grip-l")
            .Plays("idle", Motions.Idle)
            .Plays("wave", Motion.Once(0.5f))
            .AddTo(Thing());
}
