/*
 * Builds the sleeping neighbour and the window, ghost and mouse actors, which share the drawing,
 * the beat and the groove with the rest of the band. Each method starts from a base motion, adds
 * arms, rocking and a face to it, and registers the result by name. In all three band actors "end"
 * is the playing animation. The window holds both the shutters and the man behind them, so its
 * earlier animations must keep him out of sight.
 */
using static Tozzle.Content.Side;

namespace Tozzle.Content;

// The three who must be coaxed out before they play.
internal sealed partial class NeighboursBand
{
    private static readonly Color Spectral = Color.Hex(0xd2fbf7);

    /// <summary>
    /// Used by both Sleeper and Window, so that the man who sleeps and the man who plays look the
    /// same.
    /// </summary>
    private static readonly Person Neighbour = new()
    {
        SkinTone = SkinTones.Brown,
        Hair = Hair.Crop,
        Hat = Hat.Nightcap.In(Palette.Purple),
        Clothes = Clothes.Pyjamas,
    };

    /// <summary>
    /// Each shutter goes from full width to -0.5 in 0.4 seconds. Passing through zero turns it
    /// edge-on, and the negative scale mirrors it, so it ends folded out to the other side at half
    /// width. OutBack carries it slightly past that before it settles.
    /// </summary>
    private static Motion Opening =>
        Motion
            .Once(0.4f)
            .ScaleX("shutter-l", (0, 1), (0.4f, -0.5f, Ease.OutBack))
            .ScaleX("shutter-r", (0, 1), (0.4f, -0.5f, Ease.OutBack));

    public static Actor Sleeper =>
        new Actor(Neighbour).Plays(
            "idle",
            Motions.Angry.Only("arm", "forearm", "head").Face(Expression.Angry)
        );

    /// <summary>The shutters, and the neighbour as he plays. Until then he is the <see cref="Sleeper"/>.</summary>
    public Actor Window()
    {
        // Scaling the player's root to zero makes him vanish whole. "shut", "change" and "idle"
        // all include this; "end" leaves it out, and that is what brings him to the window.
        var away = Motion.Pose.Scale(Motion.Root, 0).For("player");
        var blowing = Groove
            .Arm(Right, 24, 20)
            .Arm(Left, -20, -96, reach: 1.5f)
            .Rock("head", 2, Beat)
            .Face(new Expression("shut", "raised", "chew", "red", "notes"));
        // Opening.End() holds the last frame of the opening. "idle" and "end" both need it, since
        // without it the shutters would be back at their closed width once "change" is over.
        return new Actor(new Jointed(art, "window"))
            .With("player", Neighbour, x: -13, y: -100, scale: 0.68f)
            .Prop("sax", art.Part("sax-shape"), "player/head", y: 36, turn: 14, over: "player/hat")
            .Plays(
                "shut",
                away,
                Motion.Loop(3).ScaleX("shutter-l", 1, 0.94f, 1).ScaleX("shutter-r", 1, 0.94f, 1)
            )
            .Plays("change", away, Opening)
            .Plays("idle", away, Opening.End().Lasting(0.2f))
            .Plays("end", Opening.End(), blowing.For("player"));
    }

    public Actor Ghost()
    {
        var gentleman = new Person
        {
            SkinTone = Spectral,
            Hair = Hair.Balding,
            Beard = Beard.Handlebar.In(Color.White),
            Glasses = Glasses.Round,
            Clothes = new Clothes(art, "wisp") { Sleeves = Sleeves.Long, IsDress = true }.In(
                Spectral,
                Palette.Plum
            ),
        };
        // With both hips scaled to zero the legs disappear, and with no shadow he seems to hang in
        // the air.
        var floating = Groove.Scale("hip-l", 0).Scale("hip-r", 0).Fade("shadow", 0);
        // Arms and accordion share a period of 2 * Beat, one second, so the bellows stretch in
        // time with the hands. The body drifts up and down at half that pace, over two seconds.
        var squeezing = floating
            .Wave("body", Channel.Y, 14, 4 * Beat)
            .Arm(Both, 42, -14)
            .Rock("arm-l", 12, 2 * Beat)
            .Rock("arm-r", 12, 2 * Beat)
            .Wave("accordion", Channel.ScaleX, 0.2f, 2 * Beat)
            .Face(Expression.Laugh);
        return new Actor(gentleman)
            .Prop("aura", art.Part("aura"), y: 380)
            .Prop("accordion", art.Part("accordion-shape"), "torso", y: 50, scale: 1.4f, over: "sleeve-r")
            .Plays("end", squeezing);
    }

    public Actor Conductor()
    {
        // The begging pose is shifted along Y by 74, and the shadow, which would no longer fit it,
        // is faded out.
        var upright = AnimalMotions.Beg.Plus(Motion.Pose.MoveY("body", 74)).Fade("shadow", 0);
        var beating = upright
            .Turn("fore-far", 70)
            .Rock("fore-far", 28, 2 * Beat)
            .Rock("head", 8, 2 * Beat)
            .Face(Expression.Content with { Mouth = "open", Sign = "notes" });
        // The baton hangs on "fore-far", the limb that beating rocks, so it swings with the beat.
        // It starts hidden and only "end" shows it.
        return new Actor(Animal.Mouse with { Size = 0.7f })
            .Prop("cheese", art.Part("cheese"), x: 10, over: "shadow")
            .Prop("bow-tie", art.Part("bow-tie"), "head", x: 12, y: -26)
            .Prop("baton", art.Part("needle-shape"), "fore-far", y: -60, turn: -95, hidden: true)
            .Plays("idle", upright)
            .Plays("end", beating.Show("baton"));
    }
}
