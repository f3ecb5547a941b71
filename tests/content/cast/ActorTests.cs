/*
 * Builds figures and furniture from Actor descriptions, advances them by hand and reads back their
 * bones, slots and attachments. Each test goes through Built, which puts the actor on a new
 * SceneObject and returns the SkeletonAnimation to drive. Apart from the Kitchen drawing the tests
 * share no figures, so each starts from its own first pose. Drawing units come out as hundredths
 * of a world unit, with y pointing up.
 */
using System.Reflection;
using Tozzle.Content;

namespace Tozzle.Tests;

public sealed class ActorTests
{
    /// <summary>
    /// The expected positions below are worked out from these numbers, so moving a shape or a pivot
    /// changes them. The fridge turns about the middle of its foot and the door about its right
    /// edge.
    /// </summary>
    private static readonly Illustration Kitchen = Illustration.Parse(
        """
        <svg viewBox="0 0 1000 1000">
          <g id="fridge" data-pivot="200 400">
            <rect x="100" width="200" height="400"/>
            <rect id="egg" class="hidden" x="150" y="100" width="20" height="20"/>
            <g id="door" data-pivot="300 0">
              <rect x="100" width="200" height="400"/>
              <rect id="note" x="120" y="50" width="40" height="40"/>
              <rect id="note.torn" class="hidden" x="120" y="50" width="20" height="40"/>
            </g>
          </g>
        </svg>
        """
    );

    /// <summary>
    /// Reflection picks up each public static property of the motion classes, so a new motion is
    /// tested without being listed here. The cast means that such a property must hold a Motion.
    /// </summary>
    [Fact]
    public void Every_shared_motion_fits_its_rigs_and_moves_them()
    {
        (Type Motions, Puppet Puppet)[] pairs =
        [
            (typeof(Motions), Cast.Granny),
            (typeof(AnimalMotions), Animal.Cat),
            (typeof(AnimalMotions), Animal.Dog),
            (typeof(AnimalMotions), Animal.Mouse),
            (typeof(BirdMotions), Animal.Bird),
        ];
        foreach (var (motions, puppet) in pairs)
        foreach (var shared in motions.GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            // The same motion put through End() is the baseline, so only movement that differs
            // from it counts.
            var still = Built(new Actor(puppet).Plays("it", ((Motion)shared.GetValue(null)!).End()));
            var moving = Built(new Actor(puppet).Plays("it", (Motion)shared.GetValue(null)!));
            var strayed = 0f;
            // Forty frames of 0.03 are 1.2 seconds, and the largest gap of any bone in any frame
            // is kept.
            for (var frame = 0; frame < 40; frame++)
            {
                still.Advance(0.03f);
                moving.Advance(0.03f);
                strayed = Math.Max(
                    strayed,
                    moving.Rig.Bones.Max(bone => Vector2.Distance(Tip(moving, bone), Tip(still, bone)))
                );
            }
            Assert.True(strayed > 0.02f, $"{motions.Name}.{shared.Name} does not move.");
        }

        // A point away from the bone's origin is followed, because turning or scaling a bone
        // leaves its origin where it is.
        static Vector2 Tip(SkeletonAnimation skeleton, Bone bone) =>
            Vector2.Transform(Vector2.One, skeleton.BoneMatrix(bone.Name));
    }

    /// <summary>
    /// Looped or not, the result must be the same: the travel is not repeated, and only the last
    /// motion goes on.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sequence_travels_once_and_then_keeps_up_its_last_motion(bool loop)
    {
        var errand = Motions
            .Walk.Lasting(2)
            .Travel(300)
            .Then(Motions.Run.Lasting(1).Travel(-100).Show("cup", at: 0.5f));
        var boy = Built(
            new Actor(Cast.Boy)
                .Prop("cup", Kitchen.Sprite("egg"), on: "grip-r", hidden: true)
                .Plays("end", errand.Then(Motions.Cry))
        );
        boy.SetAnimation("end", loop);
        (float Seconds, float X, string? Cup, string Eyes)[] steps =
        [
            (1, 1.5f, null, "eyes"),
            (1.25f, 2.75f, null, "eyes"),
            (1, 2, "cup", "squeezed"),
            (20, 2, "cup", "squeezed"),
        ];
        foreach (var (seconds, x, cup, eyes) in steps)
        {
            boy.Advance(seconds);
            Assert.Equal(x, boy.BoneMatrix(Motion.Root).Translation.X, 3);
            Assert.Equal((cup, eyes), (boy.GetAttachment("cup"), boy.GetAttachment("eyes")));
        }
        // The root stands still by now, so the hand tells whether the crying still plays after 23
        // seconds.
        var hand = boy.BoneMatrix("hand-r").Translation;
        boy.Advance(0.05f);
        Assert.True(Vector2.Distance(hand, boy.BoneMatrix("hand-r").Translation) > 0.01f, "He froze.");
    }

    /// <summary>
    /// Each skin differs from the plain figure in one respect, and only that difference should be
    /// applied.
    /// </summary>
    [Fact]
    public void Skins_that_change_different_things_compose()
    {
        var plain = Cast.Dad;
        var dad = Built(
            new Actor(plain)
                .Skin("long", plain with { Hair = Hair.Long })
                .Skin("crop", plain with { Hair = Hair.Crop })
                .Skin("dress", plain with { Clothes = Clothes.Gown })
                .Skin("small", plain with { Build = Build.Child })
        );
        // Measured before a skin is set, as the full height to compare the child's build with.
        var height = dad.LocalBounds.Height;

        dad.SetSkin("long", "dress", "small");
        Assert.NotNull(dad.SlotBounds("hair-back"));
        Assert.Null(dad.SlotBounds("trouser-l"));
        Assert.True(dad.LocalBounds.Height < height * 0.8f);

        // Both skins change the hair, so the later one wins. The trousers are back because a new
        // call replaces the earlier set of skins and the dress is not in it.
        dad.SetSkin("long", "crop");
        Assert.Null(dad.SlotBounds("hair-back"));
        Assert.NotNull(dad.SlotBounds("trouser-l"));
    }

    [Fact]
    public void Layers_lie_in_order_and_come_off_with_their_sleeves()
    {
        var mum = Built(new Actor(Cast.Mum).Layer("jumper", Clothes.Jumper).Layer("coat", Clothes.Coat));
        // Body parts of the clothes come first and sleeves after them, each group from the inner
        // layer to the outer. Slots outside this list are filtered out, so others may lie between.
        string[] order = ["clothes", "jumper", "coat", "sleeve-r", "jumper#sleeve-r", "coat#sleeve-r"];
        Assert.Equal(order, mum.Rig.Slots.Select(slot => slot.Name).Where(order.Contains));

        // Clearing a layer by its own name must empty its cuffs too, and leave the layer beneath
        // alone.
        mum.ClearSlot("coat");
        Assert.Null(mum.SlotBounds("coat#cuff-l"));
        Assert.NotNull(mum.SlotBounds("jumper#cuff-l"));
    }

    [Fact]
    public void Figures_of_one_actor_act_and_blink_apart_and_allocate_nothing()
    {
        var pair = Built(
            new Actor()
                .With("her", Cast.Mum, x: -150)
                .With("him", Cast.Dad, x: 150, scale: -1)
                .Prop("ring", Kitchen.Sprite("egg"), on: "him/grip-r", hidden: true)
                .Plays(
                    "end",
                    Motions.Love.For("her"),
                    Motions.Give.Then(Motions.Talk).Show("ring").For("him")
                )
        );
        // Slots of a figure are reached as name/slot, so her eyes can change while his stay as
        // they were.
        Assert.Equal(("hearts", "eyes"), (pair.GetAttachment("her/eyes"), pair.GetAttachment("him/eyes")));
        pair.Advance(0.9f);
        // He stands at 1.5 and she at -1.5, so the ring in his hand must have passed the middle
        // towards her without going beyond her.
        Assert.InRange(pair.SlotBounds("ring")!.Value.Center.X, -1.5f, 0);
        pair.ShowSlot("her/hair");

        // Watch adds to these over 360 frames, or 6 seconds. Each figure must blink at least once
        // and the two never in the same frame.
        var (hers, his, both) = (0, 0, 0);
        Watch();
        Assert.Equal((true, true, 0), (hers > 0, his > 0, both));
        // Watch has already run once, so what is allocated only on first use stays out of the
        // measurement.
        Assert.Equal(0, Platform.Tests.Allocation.Of(Watch));

        void Watch()
        {
            for (var frame = 0; frame < 360; frame++)
            {
                pair.Advance(1 / 60f);
                // M22 is the height scale of an unturned bone, so below half counts as a shut eye.
                var (she, he) = (
                    pair.BoneMatrix("her/eyes").M22 < 0.5f,
                    pair.BoneMatrix("him/eyes").M22 < 0.5f
                );
                (hers, his, both) = (hers + (she ? 1 : 0), his + (he ? 1 : 0), both + (she && he ? 1 : 0));
            }
        }
    }

    [Fact]
    public void Furniture_moves_about_the_pivots_of_its_groups()
    {
        var fridge = Built(
            new Actor(new Jointed(Kitchen, "fridge"))
                .Plays("idle")
                .Plays(
                    "change",
                    Motion.Once(1).ScaleX("door", 1, -1).Show("egg", at: 0.5f).Switch("note", "torn")
                )
        );
        Assert.Null(fridge.SlotBounds("egg"));
        // The note's centre is at 140 and the fridge's pivot at 200, which gives -60 units, or
        // -0.6.
        Assert.Equal(-0.6f, fridge.SlotBounds("note")!.Value.Center.X, 2);

        fridge.SetAnimation("change", loop: false);
        // Two seconds outlast the one-second change, so what follows is its end state.
        fridge.Advance(2);
        // The egg's centre is at 110 and the pivot at 400, so it sits 290 units up, or 2.9.
        Assert.Equal(2.9f, fridge.SlotBounds("egg")!.Value.Center.Y, 2);
        // The torn half is centred at 130, which is 170 left of the door's pivot at 300. Mirrored
        // it lands at 470, and 470 - 200 gives 2.7.
        Assert.Equal(2.7f, fridge.SlotBounds("note")!.Value.Center.X, 2);

        // The note hangs on the door, so emptying the door must take it away as well.
        fridge.ClearSlot("door");
        Assert.Null(fridge.SlotBounds("note"));
    }

    private static SkeletonAnimation Built(Actor actor) => actor.AddTo(new SceneObject("actor"));
}
