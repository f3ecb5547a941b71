/*
 * Holds the looks of the household and builds their actors for the nursery and the truce. The
 * people are shared static descriptions, so a change to one shows in both places. Dog, Parents and
 * CryingBaby only return actors for the caller to place, whereas PlaceTruce puts its figures into
 * the scene itself. Several prop names are constants from Level22Controller, so that other code
 * can find the props by the same names.
 */
using static Dravik.Level22Controller;

namespace Tozzle.Content;

/// <summary>The household of the flat, and what each of them does in the nursery and at the truce.</summary>
internal static class CoupleFamily
{
    public static readonly Person Husband = new()
    {
        Build = Build.Tall,
        Hair = Hair.Parted.In(HairColors.Ginger),
        Glasses = Glasses.Square,
        Clothes = Clothes.Shirt.In(Color.Hex(0xa9d8f5), Palette.Navy),
    };
    public static readonly Person Wife = new()
    {
        SkinTone = SkinTones.Brown,
        Hair = Hair.Waves.In(HairColors.Black),
        Clothes = Clothes.Dress.In(Color.Hex(0x3fb0a5)),
        Shoes = Shoes.Plain.In(Palette.Yellow),
        HasLashes = true,
    };
    /// <summary>
    /// The with expression copies Cast.Baby and changes the copy, so the shared baby stays as it
    /// was.
    /// </summary>
    public static readonly Person Baby = Cast.Baby with
    {
        SkinTone = SkinTones.Tan,
        Clothes = Clothes.Pyjamas.In(Palette.Pink),
        Trousers = Trousers.Long.In(Palette.Pink),
    };

    /// <summary>It keeps a length ahead of him both ways, and brings home its share of the hedge.</summary>
    public static Actor Dog(Illustration art) =>
        new Actor(Animal.Dog)
            .Prop("hedge", art.Part("hedge"), on: "face", scale: 0.8f, hidden: true)
            .Plays("idle", AnimalMotions.Beg)
            .Plays("walkies", AnimalMotions.Run.Flipped().At(-200))
            .Plays(
                "home",
                AnimalMotions
                    .Run.With(Motion.Once(1).MoveX(Motion.Root, 300, 0))
                    .Lasting(1)
                    .Show("hedge")
                    .Then(AnimalMotions.Happy.At(0))
            );

    /// <summary>The two of them in one skeleton, still wearing what the errands left them.</summary>
    public static Actor Parents(Illustration art)
    {
        var weary = Motions.Idle.Face(Expression.Worried);
        // Plays in sequence: the shock, then 1.6 s of laughter, then the loving motion that lasts.
        // Only "end" uses it.
        var smitten = Motions.Shocked.Then(Motions.Laugh.Lasting(1.6f)).Then(Motions.Love);
        // Both figures live in one skeleton, so props and motions must say whose they are, as in
        // "him/hat" or For("her"). Her negative scale mirrors her. The animation names "relieved",
        // "startled", "twirl" and "promoted" are the reactions the nursery chores ask for.
        return new Actor()
            .With("him", Husband, x: -168, scale: 0.96f)
            .With("her", Wife, x: 168, scale: -0.98f)
            .Prop("plunger", art.Part("stuck-plunger"), on: "him/hat")
            .Prop("cone", art.Part("cone"), on: "her/hat")
            .Prop(HusbandApron, art.Part("apron-art"), on: "him/clothes")
            .Prop(WifeApron, art.Part("apron-art"), on: "her/clothes")
            .Prop(HusbandCase, art.Part("case-art"), on: "him/grip-l")
            .Prop(WifeCase, art.Part("case-art"), on: "her/grip-l")
            .Plays("idle", weary.For("him"), weary.For("her"))
            .Plays("relieved", Both(Motions.Idle.Face(Expression.Content)))
            .Plays("startled", Both(Motions.Shocked))
            .Plays("twirl", Motions.Dance.For("him"), Motions.Laugh.For("her"))
            .Plays("promoted", Motions.Shocked.For("him"), Motions.Proud.For("her"))
            .Plays("end", Both(smitten));
    }

    /// <summary>
    /// The tears flicker through a wave on their width while the baby is idle. The bottle is
    /// attached from the start but hidden, and "end" shows it and rocks it gently.
    /// </summary>
    public static Actor CryingBaby(Illustration art) =>
        new Actor(Baby)
            .Prop(BabyTears, art.Part("tears"), on: "face")
            .Prop(
                "milk",
                art.Part("bottle"),
                on: "face",
                x: 70,
                y: -104,
                turn: 62,
                over: "sign",
                hidden: true
            )
            .Plays("idle", Motions.Flail.Face(Expression.Crying).Wave(BabyTears, Channel.ScaleX, 0.08f, 0.3f))
            .Plays(
                "end",
                Motions
                    .Idle.Arm(Side.Right, 30, 110)
                    .Face(Expression.Content)
                    .Show("milk")
                    .Rock("milk", 4, 0.5f)
            );

    /// <summary>
    /// The errands leave their mark here too: the husband keeps an apron on, and the baby has the
    /// cone for a hat.
    /// </summary>
    public static void PlaceTruce(LevelScene scene)
    {
        var cone = scene.Drawing.Part("cone-art");
        var apron = scene.Drawing.Part("apron-art");
        scene.Place(
            "happy-husband",
            new Actor(Husband).Prop("apron", apron, on: "clothes").Plays("idle", Motions.Love.Look(1))
        );
        scene.Place("happy-wife", Wife, Motions.Love.Look(1));
        scene.Place(
            "happy-baby",
            new Actor(Baby).Prop("cone", cone, on: "hat", y: 96, turn: 8).Plays("idle", Motions.Cheer)
        );
        scene.Place("happy-dog", Animal.Dog, AnimalMotions.Happy);
        scene.Stream("love", Effects.Hearts);
    }

    /// <summary>
    /// Gives one motion to both figures, with hers offset by 0.1 so that they do not move in
    /// perfect step.
    /// </summary>
    private static Motion[] Both(Motion motion) => [motion.For("him"), motion.From(0.1f).For("her")];
}
