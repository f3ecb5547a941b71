namespace Tozzle.Content;

/// <summary>The princess, the baron who wants her in his pudding, and a mouse with its eye on the chicken.</summary>
internal sealed class CastleFolk
{
    /// <summary>The princess's place is at her head, where a thrown thing hits; her feet are this far below.</summary>
    private const float Feet = -366;

    public CastleFolk(LevelScene scene)
    {
        var princess = new Person
        {
            Build = Build.Child,
            SkinTone = SkinTones.Brown,
            Hair = Hair.Plaits.In(HairColors.Black),
            Hat = Hat.Crown,
            Clothes = Clothes.Dress.In(Palette.Pink),
            Shoes = Shoes.Trainers,
            HasLashes = true,
        };
        var plunge = Motions
            .Flail.Lasting(0.5f)
            .With(Motion.Once(0.5f).MoveY(Motion.Root, (0, 0), (0.5f, -190, Ease.InQuad)))
            .Then(Motions.Idle.With(Poses.ArmsFolded).Face(Expression.Grumpy).Show("dollop").Hide("hat"));
        Princess = scene.Place(
            "princess",
            new Actor()
                .With("", princess, y: Feet, scale: 0.9f)
                .Prop("dollop", scene.Drawing.Part("dollop"), on: "skull", over: "hat", hidden: true)
                .Plays("idle", Motions.Hang)
                .Plays("hope", Motions.Hang.Face(Expression.Happy))
                .Plays("drop", plunge)
                .Plays("end", Motions.Dance.Face(Expression.Laugh))
        );

        var baron = new Person
        {
            Build = Build.Stout,
            SkinTone = SkinTones.Pale,
            Hair = Hair.Bowl.In(HairColors.Ginger),
            Hat = new Hat(scene.Drawing, "plumed-cap").In(Palette.Purple, Palette.Yellow),
            Beard = Beard.Handlebar.In(HairColors.Ginger),
            Clothes = Clothes.Robe.In(Palette.Purple, Palette.Yellow),
            Shoes = Shoes.Boots,
        };
        var waiting = Motions.Idle.With(Poses.Holding).Look(1, 1).Rock("forearm-r", 9, 0.8f);
        var windUp = Motion.Pose.Arm(Side.Right, 120, 50);
        var throwing = Motion
            .Once(0.6f)
            .Through(Poses.Holding, windUp, windUp, Motion.Pose.Arm(Side.Right, 84, 0))
            .Face(Expression.Angry);
        Baron = scene.Place(
            "baron",
            new Actor(baron)
                .Prop("napkin", scene.Drawing.Part("napkin"), on: "clothes")
                .Prop("ladle", scene.Drawing.Part("ladle"), on: "grip-r", turn: -14)
                .Plays("idle", waiting.Face(Expression.Wicked))
                .Plays("worried", waiting.Face(Expression.Worried))
                .Plays("cross", Motions.Angry)
                .Plays("action", throwing)
                .Plays("gloat", Motions.Laugh)
                .Plays("end", Motions.Cry.Hide("ladle"))
        );
        var thrown = scene["thrown-ladle"];
        scene.When(() => thrown.IsActive, () => Baron.ClearSlot("ladle"));
        scene.Place("mouse", new Actor(Animal.Mouse).Plays("idle", AnimalMotions.Beg));
    }

    public SkeletonAnimation Princess { get; }
    public SkeletonAnimation Baron { get; }

    public void Hope()
    {
        Princess.React("hope");
        Baron.React("cross");
    }

    public void Worry()
    {
        Princess.SetAnimation("hope", loop: true);
        Baron.React("cross", then: "worried");
    }

    public void Gloat() => Baron.SetAnimation("gloat", loop: true);
}
