namespace Tozzle.Content;

/// <summary>A cold mother, a poorly baby and a shivering mouse, who thaw out one step at a time.</summary>
internal sealed class WarmHomeFamily
{
    // The toddler's head is this much of a grown-up's, so that a hat drawn for one fits the other.
    private const float ToddlerHead = 0.54f * 1.4f;

    // Her thin dress, which shows below the cardigan as its skirt.
    private static readonly Color DressColour = Color.Hex(0x9aa3bd);

    private static readonly Person MotherLook = Cast.Mum with
    {
        SkinTone = SkinTones.Tan,
        Build = Build.Stout,
        Hair = Hair.Bun.In(HairColors.Black),
        Clothes = Clothes.Dress.In(DressColour),
        Shoes = Shoes.Slippers.In(Color.Hex(0x7a6a80)),
    };

    private static readonly Person BabyLook = Cast.Baby with
    {
        SkinTone = SkinTones.Tan,
        Hair = Hair.Tuft.In(HairColors.Black),
        Clothes = Clothes.Pyjamas.In(Color.Hex(0xb9c4dc)),
        Trousers = Trousers.Long.In(Color.Hex(0xb9c4dc)),
    };

    private string mood = "begin";

    public WarmHomeFamily(LevelScene scene)
    {
        Mum = scene.Place(
            "mother",
            new Actor(MotherLook)
                .Plays("begin", Shivering(Motions.Idle.With(Poses.ArmsFolded)).Face(Expression.Worried))
                .Plays("idle", Motions.Idle, Poses.HandsClasped.Face(Expression.Happy))
                .Plays("amazed", Motions.Idle, Poses.ArmsUp.Face(Expression.Amazed))
                .Plays("proud", Motions.Proud.Talking())
                .Plays("laugh", Motions.Laugh)
                .Plays("love", Motions.Love)
                .Plays("cheer", Motions.Cheer)
                .Skin(
                    "skin-2",
                    MotherLook with
                    {
                        Clothes = Clothes.Cardigan.In(Color.Hex(0xe2574c), DressColour),
                    }
                )
        );
        Baby = scene.Place(
            "baby",
            new Actor(BabyLook)
                .Plays("begin", Motions.Cry)
                .Plays("idle", Motions.Idle, Poses.HandsClasped.Face(Expression.Sick))
                .Plays("amazed", Motions.Idle, Poses.ArmsUp.Face(Expression.Amazed))
                .Plays("end", Motions.Cheer)
        );
        Mouse = scene.Place(
            "mouse",
            new Actor(Animal.Mouse)
                .Plays("begin", Shivering(AnimalMotions.Scared))
                .Plays("idle", AnimalMotions.Happy)
                .Plays("idle2", AnimalMotions.Eat)
                .Plays("end", AnimalMotions.Beg)
                .Plays("sleep", AnimalMotions.Sleep)
        );

        var hat = scene["worn-hat"];
        hat.LocalScale = Baby.Owner.LocalScale * ToddlerHead;
        hat.Add(new BoneFollower(Baby, "hat") { Turns = true }).Follow();
    }

    public SkeletonAnimation Mum { get; }

    public SkeletonAnimation Baby { get; }

    public SkeletonAnimation Mouse { get; }

    /// <summary>Once the wind is out, she stops shivering for good.</summary>
    public void Settle() => mood = "idle";

    public void Marvel() => Mum.React("amazed", then: mood);

    public void Beam() => Mum.React("proud", then: mood);

    public void Laugh() => Mum.React("laugh", then: mood);

    public void Hug() => Mum.React("love", then: mood);

    /// <summary>While the baby is still crying, a surprise only stops it for a moment.</summary>
    public void Surprise(string then) => Baby.React("amazed", then);

    /// <summary>A tap on her asks for what she needs most, or shows she has it.</summary>
    public void Answer(bool isWarm)
    {
        BaseLevel.Say(isWarm ? "s_mother_6_warm" : "s_mother_6_cold");
        if (isWarm)
            Beam();
    }

    /// <summary>Everyone cheers but the mouse, who has had a long night and goes to bed.</summary>
    public void Celebrate(SceneObject mouseBed)
    {
        Mum.SetAnimation("cheer", loop: true);
        Baby.SetAnimation("end", loop: true);
        PutToBed(mouseBed);
    }

    /// <summary>Curled up on the sock, in the doorway of its own home.</summary>
    public void PutToBed(SceneObject mouseBed)
    {
        (Mouse.Owner.Position, Mouse.Owner.LocalScale) = (mouseBed.Position, mouseBed.LocalScale);
        Mouse.SetAnimation("sleep", loop: true);
    }

    private static Motion Shivering(Motion motion) => motion.Wave("body", Channel.X, 2.5f, 0.12f);
}
