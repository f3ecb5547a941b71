/*
 * Places the boy, the girl, the granny and the puppy, and gives RestaurantTemplate the handles to
 * drive them. The placing happens in the property initialisers, so creating a Diners is what fills
 * the scene, and a second one would place them all again. Glow and Cringe are passing reactions of
 * the couple, while FallInLove sets lasting loops for the ending.
 */
namespace Tozzle.Content;

/// <summary>The nervous suitor, the vet with her patient, and the granny who keeps the score.</summary>
internal sealed class Diners(LevelScene scene)
{
    private static readonly Person Suitor = new()
    {
        SkinTone = SkinTones.Fair,
        Hair = Hair.Quiff.In(HairColors.Ginger),
        Marking = Marking.Freckles,
        Clothes = Clothes.Suit.In(Palette.Blue, Palette.Yellow),
    };
    private static readonly Person Vet = new()
    {
        SkinTone = SkinTones.Olive,
        Hair = Hair.Waves.In(HairColors.Black),
        Clothes = Clothes.Tee.In(Palette.Mint),
        Trousers = Trousers.Long.In(Palette.Mint),
        HasLashes = true,
    };
    private static readonly Person Chaperone = new()
    {
        Build = Build.Elder,
        SkinTone = SkinTones.Olive,
        Hair = Hair.Waves.In(HairColors.White),
        Marking = Marking.Wrinkles,
        Glasses = Glasses.Round.In(Palette.Plum),
        Clothes = Clothes.Cardigan.In(Palette.Navy),
        Face = Expression.Sly with { Mouth = "flat" },
        HasLashes = true,
    };

    /// <summary>
    /// RestaurantTemplate watches for the name "end" to take the supper away, so keep it. There the
    /// hidden noodles appear and fly in from 420 to the side within 0.3 seconds, while their height
    /// goes from -200 up to 120 and back to 0, an arc that comes down on his head.
    /// </summary>
    public SkeletonAnimation Boy { get; } =
        scene.Place(
            "boy",
            new Actor(Suitor)
                .Prop("noodles", scene.Drawing.Part("noodle-wig"), on: "skull", over: "hat", hidden: true)
                .Plays("idle", Motions.Think.Look(1, 0.3f).Face(Expression.Worried))
                .Plays("listen", Motions.Listen)
                .Plays("talk", Motions.Talk.Face(Expression.Happy).Talking())
                .Plays("proud", Motions.Proud)
                .Plays("cringe", Motions.Scared)
                .Plays("love", Motions.Love)
                .Plays(
                    "end",
                    Motions
                        .Sad.Show("noodles")
                        .With(Motion.Once(0.3f).MoveX("noodles", 420, 0).MoveY("noodles", -200, 120, 0))
                )
        );

    /// <summary>
    /// "sneeze" is played by the template when she opens one of the rounds, and gives way to
    /// "talk".
    /// </summary>
    public SkeletonAnimation Girl { get; } =
        scene.Place(
            "girl",
            new Actor(Vet)
                .Prop("stethoscope", scene.Drawing.Part("stethoscope"), on: "clothes")
                .Plays("idle", Motions.Idle.With(Poses.HandsOnHips).Look(1))
                .Plays("talk", Motions.Talk)
                .Plays("sneeze", Sneeze)
                .Plays("laugh", Motions.Laugh)
                .Plays("cringe", Motions.Refuse)
                .Plays("love", Motions.Love)
                .Plays("end", Motions.Angry)
        );

    /// <summary>
    /// Both paddles hang hidden in her right hand, and Scoring shows the one it is given. Its
    /// argument must therefore match a prop name here: "action" raises "yes" and "action2" raises
    /// "no".
    /// </summary>
    public SkeletonAnimation Granny { get; } =
        scene.Place(
            "granny",
            new Actor(Chaperone)
                .Prop("pearls", scene.Drawing.Part("pearls"), on: "clothes")
                .Prop("yes", scene.Drawing.Part("yes-paddle"), on: "grip-r", hidden: true)
                .Prop("no", scene.Drawing.Part("no-paddle"), on: "grip-r", hidden: true)
                .Plays(
                    "begin",
                    Motions.Idle.With(Poses.ArmsFolded).Look(0, -0.7f).Wave("face", Channel.X, 14, 4)
                )
                .Plays("action", Scoring("yes").Face(Expression.Laugh with { Flush = "red" }))
                .Plays("action2", Scoring("no").Wave("face", Channel.X, 14, 0.45f).Face(Expression.Grumpy))
        );

    public SkeletonAnimation Puppy { get; } =
        scene.Place(
            "puppy",
            new Actor(Animal.Dog)
                .Prop("cone", scene.Drawing.Part("cone"), on: "face", over: "trunk")
                .Prop("plaster", scene.Drawing.Part("plaster"), on: "face")
                .Plays("idle", AnimalMotions.Sit)
                .Plays("happy", AnimalMotions.Beg.Face(Expression.InLove))
        );

    /// <summary>
    /// The head tips to 12 over 0.35 seconds and snaps to -14 in the next 0.1. The body stretches
    /// to 1.04 and is squashed to 0.94 at those same moments, so if the times change in one list,
    /// change them in the other.
    /// </summary>
    private static Motion Sneeze =>
        Motion
            .Once(0.7f)
            .With(Poses.Standing)
            .With(Poses.HandToChin)
            .Turn("head", (0, 0), (0.35f, 12), (0.45f, -14), (0.7f, -4))
            .Squash("body", (0, 1), (0.35f, 1.04f), (0.45f, 0.94f), (0.7f, 1))
            .Face(Expression.Hurt with { Mouth = "wail", Flush = "red", Sign = "drops" });

    /// <summary>
    /// Both get the same 2.3 seconds, here and in Cringe, so that neither is back at rest before
    /// the other.
    /// </summary>
    public void Glow()
    {
        Boy.React("proud", seconds: 2.3f);
        Girl.React("laugh", seconds: 2.3f);
    }

    public void Cringe()
    {
        Boy.React("cringe", seconds: 2.3f);
        Girl.React("cringe", seconds: 2.3f);
    }

    /// <summary>
    /// These loop and are not reactions with a set length, because nothing follows them: the
    /// template calls this once the level is won.
    /// </summary>
    public void FallInLove()
    {
        Boy.SetAnimation("love", loop: true);
        Girl.SetAnimation("love", loop: true);
        Puppy.SetAnimation("happy", loop: true);
    }

    /// <summary>
    /// The name serves twice, as the joint to rock and as the prop to show. Forearm and paddle rock
    /// with the same 0.5, so they swing together. The face is left to the caller, since it depends
    /// on the verdict.
    /// </summary>
    private static Motion Scoring(string paddle) =>
        Motion
            .Loop(2)
            .With(Poses.Standing)
            .With(Poses.HandsOnHips)
            .Arm(Side.Right, 84, 34, reach: 1.2f)
            .Rock("forearm-r", 6, 0.5f)
            .Rock(paddle, 8, 0.5f)
            .Show(paddle);
}
