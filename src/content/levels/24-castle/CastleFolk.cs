/*
 * Places the princess, the baron and the mouse, and offers the moods that the level switches
 * between. CastleTemplate passes both skeletons to the controller and calls Hope, Worry and Gloat
 * as the rescue goes well, nears its end or fails. Hope is a passing reaction, while the other two
 * leave a lasting state behind. The animation names are strings shared with the code that plays
 * them.
 */
using Dravik;

namespace Tozzle.Content;

/// <summary>The princess, the baron who wants her in his pudding, and a mouse with its eye on the chicken.</summary>
internal sealed class CastleFolk
{
    /// <summary>The princess's place is at her head, where a thrown thing hits; her feet are this far below.</summary>
    private const float Feet = -366;

    public CastleFolk(LevelScene scene)
    {
        Princess = scene.Place("princess", PrincessActor(scene.Drawing));
        Baron = scene.Place("baron", BaronActor(scene.Drawing));
        scene.Place("mouse", Animal.Mouse, AnimalMotions.Beg);
        var thrown = scene["thrown-ladle"];
        // The thrown ladle is a separate scene object, so the one in his hand must vanish at that
        // moment or there would be two.
        scene.When(() => thrown.IsActive, () => Baron.ClearSlot("ladle"));
    }

    public SkeletonAnimation Princess { get; }
    public SkeletonAnimation Baron { get; }

    /// <summary>Only her fall takes her this low.</summary>
    public bool IsDunked => Princess.Owner.LocalPosition.Y < Level24Controller.FallenY + 0.02f;

    public void Hope()
    {
        Princess.React("hope");
        Baron.React("cross");
    }

    /// <summary>
    /// Her "hope" is set as a loop here, so it lasts; he is cross for a moment and then settles
    /// into "worried".
    /// </summary>
    public void Worry()
    {
        Princess.SetAnimation("hope", loop: true);
        Baron.React("cross", then: "worried");
    }

    public void Gloat() => Baron.SetAnimation("gloat", loop: true);

    private static Actor PrincessActor(Illustration art)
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
        // She drops 190 units in half a second, gathering speed, while she flails. Then she sulks
        // with custard on her head, which takes the place of the crown.
        var plunge = Motions
            .Flail.Lasting(0.5f)
            .With(Motion.Once(0.5f).MoveY(Motion.Root, (0, 0), (0.5f, -190, Ease.InQuad)))
            .Then(Motions.Idle.With(Poses.ArmsFolded).Face(Expression.Grumpy).Show("dollop").Hide("hat"));
        // The figure's name is empty, so slots such as "skull" need no prefix. Shifting her by
        // Feet puts the actor's origin at her head.
        return new Actor()
            .With("", princess, y: Feet, scale: 0.9f)
            .Prop("dollop", art.Part("dollop"), on: "skull", over: "hat", hidden: true)
            .Plays("idle", Motions.Hang)
            .Plays("hope", Motions.Hang.Face(Expression.Happy))
            .Plays("drop", plunge)
            .Plays("end", Motions.Dance.Face(Expression.Laugh));
    }

    private static Actor BaronActor(Illustration art)
    {
        var baron = new Person
        {
            Build = Build.Stout,
            SkinTone = SkinTones.Pale,
            Hair = Hair.Bowl.In(HairColors.Ginger),
            Hat = new Hat(art, "plumed-cap").In(Palette.Purple, Palette.Yellow),
            Beard = Beard.Handlebar.In(HairColors.Ginger),
            Clothes = Clothes.Robe.In(Palette.Purple, Palette.Yellow),
            Shoes = Shoes.Boots,
        };
        var watching = Motions.Idle.Look(1, 1);
        var windUp = Motion.Pose.Arm(Side.Right, 120, 50);
        // The wind-up is listed twice so that the arm lingers there before it swings forward, all
        // within 0.6 seconds.
        var throwing = Motion
            .Once(0.6f)
            .Through(Poses.Holding, windUp, windUp, Motion.Pose.Arm(Side.Right, 84, 0))
            .Face(Expression.Angry);
        return new Actor(baron)
            .Prop("napkin", art.Part("napkin"), on: "clothes")
            .Prop("ladle", art.Part("ladle"), on: "grip-r")
            .Plays("idle", Stirring(watching.Face(Expression.Wicked), period: 1.2f))
            .Plays("worried", Stirring(watching.Face(Expression.Worried), period: 2))
            .Plays("cross", Stirring(Motions.Angry, period: 0.4f))
            .Plays("action", throwing)
            .Plays("gloat", Motions.Laugh.Hide("ladle"))
            .Plays("end", Motions.Cry.Hide("ladle"));
    }

    /// <summary>
    /// The period sets his temper: the ladle rocks every 1.2 seconds at rest, every 2 when worried
    /// and every 0.4 when cross.
    /// </summary>
    private static Motion Stirring(Motion motion, float period) =>
        motion.Arm(Side.Right, 50, 10).Turn("grip-r", -144).Rock("ladle", 8, period);
}
