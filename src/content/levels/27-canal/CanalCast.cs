/*
 * Builds the actors of the canal level, each a look joined to named motions that CanalTemplate
 * plays by name. The cyclist comes in two forms, on foot and mounted, both dressed by Soaked, so
 * that swapping one for the other reads as the same person getting on the bike. The sweeper's
 * motions pass through WithBroom, and the cat carries hidden props that the template reveals as it
 * spends the tip. Animation and slot names must match the strings used there.
 */
using static Tozzle.Content.Side;

namespace Tozzle.Content;

/// <summary>A fussy sweeper, a cyclist fresh from the canal, and the cat who lives in the bin.</summary>
internal static class CanalCast
{
    public static Actor Sweeper(Illustration art)
    {
        var sweeper = new Person
        {
            Build = Build.Stout,
            SkinTone = SkinTones.Tan,
            Hair = Hair.Crop.In(HairColors.Grey),
            Beard = Beard.Handlebar.In(HairColors.White),
            Hat = Hat.Beanie.In(Color.Hex(0x3f7a68)),
            Clothes = Clothes.Workwear.In(Color.Hex(0x3f7a68), Palette.Orange),
            Trousers = Trousers.Long.In(Color.Hex(0x3f6660)),
            Shoes = Shoes.Boots,
            InLeftHand = art.Part("besom"),
        };
        // His impatience is in the right foot, which rocks while he stands, leaving the left arm
        // for WithBroom to place.
        var tapping = Motions.Idle.With(Poses.HandsOnHips).Look(0.8f, -0.6f).Rock("foot-r", 9, 0.5f);
        return new Actor(sweeper)
            .Plays("idle", WithBroom(tapping.Face(Expression.Grumpy)))
            .Plays("pleased", WithBroom(Motions.Proud))
            .Plays("shocked", WithBroom(Motions.Shocked))
            .Plays("furious", WithBroom(Motions.Angry))
            .Plays("puzzled", WithBroom(Motions.Think.Look(1)));
    }

    /// <summary>
    /// Shares "idle" and "hope" with Rider, because the template's Cheer plays "hope" on whichever
    /// of the two is active. "cross" is for the attempt to bin the bike.
    /// </summary>
    public static Actor Cyclist(Illustration art) =>
        new Actor(Soaked(art))
            .Plays("idle", Motions.Sad)
            .Plays("cross", Motions.Angry)
            .Plays("hope", Motions.Listen.Face(Expression.Amazed));

    public static Actor Rider(Illustration art)
    {
        // One seat for all three motions, shadow included, so that the rider does not shift on the
        // bike when the animation changes.
        var seated = Motions
            .Idle.Seated()
            .Arm(Right, 72, 6)
            .Look(1)
            .MoveX("shadow", 70)
            .MoveY("shadow", -112)
            .ScaleX("shadow", 2.2f);
        return new Actor(Soaked(art))
            .Plays("idle", seated.Face(Expression.Happy))
            .Plays("hope", seated.Arm(Left, 100, 40, "thumb").Face(Expression.Wink))
            .Plays(
                "pedal",
                seated
                    .Arm(Left, 104, 44, "open")
                    .Rock("forearm-l", 20, 0.4f)
                    .Rock("thigh-l", 22, 0.3f)
                    .Rock("thigh-r", 22, 0.3f)
                    .Face(Expression.Laugh)
            );
    }

    /// <summary>
    /// The props start hidden and are shown by slot name: "bow-tie", "monocle" and "top-hat". A
    /// renamed prop must be renamed in the template too.
    /// </summary>
    public static Actor Cat(Illustration art)
    {
        var sitting = AnimalMotions.Sit.Hide("tail");
        // A duck into the bin and back: the root reaches -70 at 0.12 and overshoots a little on
        // its return to 0 at 0.6. The reactions to a drop use it; "idle" and "smug" stay put.
        var ducking = Motion.Once(0.6f).MoveY(Motion.Root, (0, 0), (0.12f, -70), (0.6f, 0, Ease.OutBack));
        return new Actor(Animal.Cat.In(Color.Hex(0x9a94a8)) with { Size = 1.4f })
            .Prop("bow-tie", art.Part("bow-tie"), on: "face", over: "mouth", hidden: true)
            .Prop("monocle", art.Part("monocle"), on: "face", over: "mouth", hidden: true)
            .Prop("top-hat", art.Part("top-hat"), on: "face", over: "mouth", hidden: true)
            .Plays("idle", sitting.Face(Expression.Bored with { Mouth = "muzzle" }))
            .Plays("bonk", sitting.With(ducking).Face(Expression.Dizzy))
            .Plays("delighted", sitting.With(ducking).Face(Expression.InLove))
            .Plays("dazzled", sitting.With(ducking).Face(Expression.Amazed))
            .Plays("smug", sitting.Rock("head", 4, 1.6f).Face(Expression.Sly));
    }

    /// <summary>
    /// The besom is in the left hand, so this sets the left arm last, over whatever the motion or
    /// pose did with it.
    /// </summary>
    private static Motion WithBroom(Motion motion) => motion.Arm(Left, 22, 16);

    /// <summary>
    /// The one look behind both Cyclist and Rider; dressing them apart would show at the swap.
    /// </summary>
    private static Person Soaked(Illustration art) =>
        new()
        {
            Build = Build.Slim,
            SkinTone = SkinTones.Pale,
            Hair = Hair.Plaits.In(HairColors.Ginger),
            Marking = Marking.Freckles,
            HasLashes = true,
            Hat = new Hat(art, "frog"),
            Clothes = Clothes.Coat.In(Palette.Yellow, Palette.Navy),
            Shoes = Shoes.Boots.In(Palette.Red),
        };
}
