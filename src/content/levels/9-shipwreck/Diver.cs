/*
 * Builds the photographer as an Actor whose named animations ShipwreckTemplate plays. Reactions
 * lists the three for finds, and each entry has to match a name given to Plays in Of. InkSeconds
 * joins two clocks: it is how long "snap" lasts before the inked face shows, and how long the
 * blots take to fly to Helmet.
 */
namespace Tozzle.Content;

/// <summary>The photographer in the brass helmet, who ought not to have brought a flash.</summary>
internal static class Diver
{
    /// <summary>From the flash until the ink arrives.</summary>
    public const float InkSeconds = 0.6f;

    /// <summary>From between his feet.</summary>
    public static readonly Vector2 Helmet = new(0, 4.9f);

    /// <summary>What he does at each find, in turn.</summary>
    public static readonly string[] Reactions = ["start", "laugh", "point"];

    public static Actor Of(Illustration art)
    {
        var suit = Color.Hex(0xf2854a);
        var diver = new Person
        {
            SkinTone = SkinTones.Tan,
            Hair = Hair.Crop,
            Beard = Beard.Handlebar,
            Hat = new Hat(art, "diving-helmet"),
            Clothes = Clothes.Tracksuit.In(suit),
            Trousers = Trousers.Long.In(suit),
            Shoes = Shoes.Boots.In(Palette.Slate),
            InRightHand = art.Part("camera"),
        };
        // The stance that every animation but "start" is built from, so a change to the hips, the
        // camera arm or the rocking reaches five of them at once.
        var ready = Motions.Idle.With(Poses.HandsOnHips).Arm(Side.Right, 46, 50).Rock("body", 1.5f, 4);
        // The "inked" prop starts hidden, and only the end of "snap" shows it.
        return new Actor(diver)
            .Prop("inked", art.Part("inked"), on: "skull", over: "hat", hidden: true)
            .Plays("idle", ready.Look(0.7f, 0.6f).Face(Expression.Puzzled))
            .Plays("start", Motions.Shocked.MoveY("hat", 0))
            .Plays("laugh", ready.With(Motions.Laugh.Only("torso", "head")).Face(Expression.Laugh))
            .Plays("point", ready.Arm(Side.Right, 84, 30).Look(1).Face(Expression.Happy).Talking())
            .Plays(
                "pose",
                ready
                    .Arm(Side.Left, 84, 50, "open")
                    .Leg(Side.Both, 20, -16)
                    .Hide("shadow")
                    .Face(Expression.Laugh)
            )
            .Plays(
                "snap",
                ready
                    .Arm(Side.Right, 84, 30)
                    .Face(Expression.Wink)
                    .Lasting(InkSeconds)
                    .Then(Motions.Hit.Show("inked"))
            );
    }
}
