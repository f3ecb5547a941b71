/*
 * Builds the wife, the lookout and her parents, who share one actor. Each method composes motions,
 * hangs drawn parts on named joints and registers the result under the names that the level plays;
 * HouseDoorTemplate itself asks the wife for "sly", "wave", "inspired", "deafened" and "end".
 * Props needed only at times start hidden, and a motion shows them by the same name. Each call
 * makes a new actor and keeps nothing.
 */
using static Tozzle.Content.Side;

namespace Tozzle.Content;

/// <summary>Those outside the door: the wife, her parents and the lookout.</summary>
internal sealed class HouseDoorLanding(Illustration art)
{
    /// <summary>The wife's skin for when she points at two perfect innocents.</summary>
    public const string Fooled = "fooled";

    public Actor Wife()
    {
        // Her left hand holds the stand, so this pose goes into all six of her animations. A new
        // one without it would leave that arm to the other motion.
        var carrying = Motion.Pose.Arm(Left, 52, 56);
        return new Actor(HouseDoorCast.Wife)
            .Skin(Fooled, HouseDoorCast.Wife with { Face = Expression.Puzzled })
            .Prop("stand", art.Part("empty-stand"), on: "grip-l", x: -14, y: 30)
            .Plays(
                "idle",
                Motions.Idle,
                Poses.HandsOnHips,
                carrying.Look(1).Face(Expression.Grumpy with { Sign = "anger" })
            )
            .Plays("sly", Motions.Proud, carrying)
            .Plays("wave", Motions.Wave, carrying)
            .Plays("inspired", Motions.Think, carrying.Look(1, 1).Face(Expression.Inspired))
            .Plays("deafened", Motions.Shocked, carrying)
            .Plays("end", Motions.Point.Arm(Right, 108, 12, "point", 1.2f), carrying.Face(Expression.Own));
    }

    public Actor Lookout()
    {
        var watching = Motions
            .Idle.With(Poses.HandsOnHips)
            .Arm(Right, 40, 60)
            .Wave("face", Channel.X, 14, 2)
            .Face(Expression.Sly with { Brows = "cross" });
        // The bugle in his hand is hidden while a second copy at his face is shown, so that he
        // seems to lift the same one. The blast and his body share the figure 0.16 and so shake in
        // time.
        var blowing = Motion
            .Once(0.8f)
            .With(Poses.Standing)
            .Arm(Right, 70, 70)
            .Look(1)
            .Turn("body", 8)
            .Hide("bugle")
            .Show("blown-bugle")
            .Show("blast")
            .Wave("blast", Channel.X, 16, 0.16f)
            .Wave("body", Channel.ScaleY, 0.04f, 0.16f)
            .Face(new Expression("squeezed", "cross", "chew", "red"));
        // "change2" runs this for 0.7 seconds and then goes on to the licking. The props are
        // swapped here: the licking moves the hand but shows and hides nothing itself.
        var smitten = Motions
            .Cheer.Lasting(0.7f)
            .Face(Expression.Amazed)
            .Hide("bugle")
            .Show("dropped-bugle")
            .Show("lollipop");
        var licking = Motions
            .Love.Arm(Right, 30, 100)
            .Rock("grip-r", 12, 0.5f)
            .Switch("mouth", "laugh", "open", "laugh", "open");
        // One drawing serves three props: in the hand, at the mouth and dropped. Only the first
        // starts visible. The blast hangs on the blown bugle, so it must be placed relative to
        // that and not to his face.
        var bugle = art.Part("bugle");
        return new Actor(HouseDoorCast.Lookout)
            .Prop("bugle", bugle, on: "grip-r", y: 26, turn: 24, scale: 1.15f)
            .Prop("blown-bugle", bugle, on: "face", x: 24, y: -64, turn: 20, over: "hat", hidden: true)
            .Prop("blast", art.Part("blast"), on: "blown-bugle", x: 170, hidden: true)
            .Prop("dropped-bugle", bugle, x: -60, y: 24, turn: 160, scale: 0.6f, hidden: true)
            .Prop("lollipop", art.Part("lollipop-shape"), on: "grip-r", scale: 1.3f, hidden: true)
            .Plays("idle", watching)
            .Plays("change", blowing)
            .Plays("change2", smitten.Then(licking));
    }

    /// <summary>
    /// With two people in one actor, joints carry the person's name, as in "granny/grip-r", and For
    /// aims a motion at one of them. The flash motion needs no For because the prop belongs to the
    /// shared actor.
    /// </summary>
    public Actor Family()
    {
        var aiming = Motions.Idle.Arm(Both, 24, -80).Look(1);
        // The scale runs 0, 0.9, 0.4, 0, 0 in each loop of 0.6 seconds. It starts and ends at
        // nothing, so the loop has no visible seam and there is a dark gap between shots.
        var snapping = Motion.Loop(0.6f).Scale("flash", 0, 0.9f, 0.4f, 0, 0);
        return new Actor()
            .With("grandpa", HouseDoorCast.Grandpa, x: -100, y: -6, scale: 0.72f)
            .With("granny", HouseDoorCast.Granny, x: 74, y: 4, scale: 0.74f)
            .Prop("camera", art.Part("camera"), on: "grandpa/torso", y: 90, over: "grandpa/hat")
            .Prop("flash", art.Part("flash"), on: "camera", x: 70, y: 40, over: "grandpa/sign", hidden: true)
            .Prop("rolling-pin", art.Part("rolling-pin"), on: "granny/grip-r", turn: -8)
            .Plays(
                "begin",
                aiming.Face(Expression.Happy).For("grandpa"),
                Motions.Wave.Mirrored().Arm(Right, 10, 50).For("granny")
            )
            .Plays(
                "end",
                aiming.Face(Expression.Wink).For("grandpa"),
                Motions.Angry.Arm(Right, 10, 50).Rock("grip-r", 10, 0.3f).For("granny"),
                snapping.Show("flash")
            );
    }
}
