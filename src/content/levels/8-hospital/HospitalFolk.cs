/*
 * Creates the four people of a hospital scene and gives each a set of named animations. The
 * constructor places them and keeps their animations in read-only properties for the level to
 * play. Brighten is the shared reaction to progress, playing a short response on Granny and Death
 * and then returning them to idle.
 */
namespace Tozzle.Content;

/// <summary>A sleepy doctor, a bored nurse, a poorly granny, and Death, who only came to wait.</summary>
internal sealed class HospitalFolk
{
    private static readonly Person DoctorLook = Cast.Doctor with
    {
        SkinTone = SkinTones.Olive,
        Hair = Hair.Tousled.In(HairColors.Brown),
    };

    private static readonly Person NurseLook = new()
    {
        Build = Build.Slim,
        SkinTone = SkinTones.Deep,
        Hair = Hair.Bun.In(HairColors.Black),
        Clothes = Clothes.Uniform.In(Color.Hex(0x6cc4d8), Palette.Paper),
        Trousers = Trousers.Long.In(Color.Hex(0x6cc4d8)),
        Shoes = Shoes.Trainers.In(Palette.Paper),
        HasLashes = true,
    };

    private static readonly Person GrannyLook = Cast.Granny with
    {
        SkinTone = SkinTones.Fair,
        Clothes = Clothes.Gown.In(Color.Hex(0xb9c4dc)),
        Glasses = Glasses.Round,
    };

    public HospitalFolk(LevelScene scene)
    {
        var art = scene.Drawing;
        // Base for all three of Granny's motions, so she stays seated with no shadow even when she
        // throws up her arms.
        var seated = Motions.Sit.Fade("shadow", 0);
        Doctor = scene.Place(
            "doctor",
            new Actor(DoctorLook)
                .Plays("idle", Motions.Sleep)
                .Plays("end", Motions.Proud.Face(Expression.Laugh).Talking())
        );
        // "shocked" and "end" are not played by Brighten; whoever holds the Nurse property has to
        // start them.
        Nurse = scene.Place(
            "nurse",
            new Actor(NurseLook)
                .Plays("idle", Motions.Idle.With(Poses.ArmsFolded).Face(Expression.Bored))
                .Plays("shocked", Motions.Idle.With(Poses.ArmsUp).Face(Expression.Amazed))
                .Plays("end", Motions.Dance.Face(Expression.Laugh with { Sign = "notes" }))
        );
        Granny = scene.Place(
            "granny",
            new Actor(GrannyLook)
                .Plays("idle", seated.With(Poses.HandsClasped).Face(Expression.Sick))
                .Plays("smile", seated.With(Poses.HandsClasped).Face(Expression.Happy))
                .Plays("end", seated.With(Poses.ArmsUp).Face(Expression.Laugh))
        );
        // Built here and not as a static look like the others, because the hood, bony marking and
        // timer come from this scene's drawing.
        var death = new Person
        {
            Build = Build.Tall,
            SkinTone = Color.Hex(0xf1ecdc),
            Hair = Hair.Bald,
            Hat = new Hat(art, "hood"),
            Marking = new Marking(art, "bony"),
            Clothes = Clothes.Robe.In(Color.Hex(0x4b3f66)),
            Shoes = Shoes.Slippers.In(Color.Hex(0xff9fb8)),
            InLeftHand = art.Part("timer"),
        };
        Death = scene.Place(
            "death",
            new Actor(death)
                .Plays("idle", Motions.Idle.With(Poses.HandsClasped).Face(Expression.Sly))
                .Plays("huff", Motions.Refuse.Face(Expression.Grumpy))
                .Plays("end", Motions.Walk.Face(Expression.Grumpy with { Sign = "anger" }))
        );
    }

    public SkeletonAnimation Doctor { get; }

    public SkeletonAnimation Nurse { get; }

    public SkeletonAnimation Granny { get; }

    public SkeletonAnimation Death { get; }

    /// <summary>Every change makes Granny smile, and Death huff, until he gives up.</summary>
    public void Brighten(bool isGrannyUp, bool isDeathGone)
    {
        // The two flags are checked separately, so one may still react when the other has
        // finished. With isGrannyUp true and isDeathGone false, only Death huffs. Skipping a
        // finished character matters because React would end in "idle" and replace the animation
        // they were left in.
        if (!isGrannyUp)
            Granny.React("smile", then: "idle");
        if (!isDeathGone)
            Death.React("huff", then: "idle");
    }
}
