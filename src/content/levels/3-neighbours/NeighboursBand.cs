/*
 * Builds the guitarist, the robot drummer and the singing granny, and holds the beat and groove
 * that the whole band moves to. Each method makes a playing motion timed in multiples or fractions
 * of Beat and registers it as "end", beside a quieter "idle". Instruments that the player has yet
 * to hand over are attached hidden and shown only by "end".
 */
using static Tozzle.Content.Side;

namespace Tozzle.Content;

/// <summary>The six players, each with the animation "end" in which they play, all to one beat.</summary>
internal sealed partial class NeighboursBand(Illustration art)
{
    /// <summary>
    /// Seconds to a beat, so 120 beats a minute. Changing it shifts the tempo of the whole band,
    /// except for times written as plain numbers, such as the drummer's inner keys.
    /// </summary>
    private const float Beat = 0.5f;

    /// <summary>
    /// The loop lasts one second. The torso rocks once in it and the body stretches twice, so both
    /// are back where they began when it repeats.
    /// </summary>
    private static Motion Groove =>
        Motion
            .Loop(2 * Beat)
            .With(Poses.Standing)
            .Rock("torso", 4, 2 * Beat)
            .Wave("body", Channel.ScaleY, 0.02f, Beat);

    public Actor Guitarist()
    {
        var strumming = Groove.Arm(Right, 30, 62).Arm(Left, 25, -85).Rock("forearm-l", 18, Beat / 2);
        var rocking = strumming
            .Leg(Both, 16, -12)
            .Rock("head", 9, Beat)
            .Face(Expression.Laugh with { Eyes = "squeezed", Sign = "notes" });
        var youth = new Person
        {
            Build = Build.Slim,
            SkinTone = SkinTones.Tan,
            Hair = Hair.Quiff.In(HairColors.Auburn),
            Clothes = Clothes.StarTee.In(Palette.Yellow, Palette.Red),
            Trousers = Trousers.Long.In(Color.Hex(0x4f9fd0)),
            Shoes = Shoes.Trainers,
        };
        // Before he has the guitar he goes through the same strumming with empty hands, at 0.4 of
        // the speed, so the one-second loop takes 2.5 seconds.
        return new Actor(youth)
            .Prop("guitar", art.Part("guitar-shape"), "torso", -25, 35, 20, over: "clothes", hidden: true)
            .Plays("idle", strumming.Speed(0.4f).Look(0.8f, -0.8f).Face(Expression.Sad))
            .Plays("end", rocking.Show("guitar"));
    }

    public Actor Drummer()
    {
        var flat = Motion.Loop(1.2f).Turn("chest", 5).Turn("head", 13, 16, 13).Turn("aerial", 55);
        // The arms strike in turn, each speeding up into 0: the right at 0.25 seconds, the left at
        // 0.5, where the loop starts again. The lids follow, lid-l jumping on the second of its
        // five keys and lid-r on the fourth. A later first key than Beat would break this, so keep
        // 0.3 and 0.25 below it.
        var drumming = Motion
            .Loop(Beat)
            .Turn("arm-l", (0, 0), (0.3f, -42), (Beat, 0, Ease.InQuad))
            .Turn("arm-r", (0, 42), (0.25f, 0, Ease.InQuad), (Beat, 42))
            .MoveY("lid-l", 0, 26, 0, 0, 0)
            .MoveY("lid-r", 0, 0, 0, 26, 0)
            .Squash("chest", 1, 0.96f, 1)
            .Rock("head", 7, 2 * Beat)
            .Rock("aerial", 24, 2 * Beat, -0.2f);
        return new Actor(new Jointed(art, "robot"))
            .Plays("idle", flat.Fade("warning", 1, 0.1f, 1))
            .Plays("end", drumming.Show("charge").Switch("screen", "awake"));
    }

    public Actor Singer()
    {
        // Switch comes after Face because both concern the mouth: the singing face gives the rest,
        // and the four shapes then change in turn.
        var belting = Groove
            .Arm(Right, 40, 110)
            .Arm(Left, 112, 34, "point", 1.2f)
            .Rock("forearm-l", 16, Beat)
            .Rock("head", 6, 2 * Beat)
            .Face(Expression.Singing)
            .Switch("mouth", "laugh", "gasp", "laugh", "wail");
        var granny = new Person
        {
            Build = Build.Elder,
            SkinTone = SkinTones.Pale,
            Hair = Hair.Rollers.In(HairColors.Grey, Palette.Pink),
            Marking = Marking.Wrinkles,
            Clothes = Clothes.Robe.In(Palette.Mint, Palette.Paper),
            Shoes = Shoes.Slippers,
            HasLashes = true,
        };
        return new Actor(granny)
            .Layer("shades", Glasses.Dark, hidden: true)
            .Prop("microphone", art.Part("microphone-shape"), "grip-r", turn: 50, hidden: true)
            .Plays(
                "idle",
                Motions
                    .Idle.With(Poses.HandToChin)
                    .Face(Expression.Bored with { Mouth = "oh", Sign = "notes" })
            )
            .Plays("end", belting.Show("shades").Show("microphone"));
    }
}
