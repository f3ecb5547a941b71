using static Tozzle.Content.Side;

namespace Tozzle.Content;

/// <summary>The six players, each with the animation "end" in which they play, all to one beat.</summary>
internal sealed class NeighboursBand(Illustration art)
{
    private const float Beat = 0.5f;

    private static readonly Color Spectral = Color.Hex(0xd2fbf7);

    private static readonly Person Neighbour = new()
    {
        SkinTone = SkinTones.Brown,
        Hair = Hair.Crop,
        Hat = Hat.Nightcap.In(Palette.Purple),
        Clothes = Clothes.Pyjamas,
    };

    private static Motion Groove =>
        Motion
            .Loop(2 * Beat)
            .With(Poses.Standing)
            .Rock("torso", 4, 2 * Beat)
            .Wave("body", Channel.ScaleY, 0.02f, Beat);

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
        return new Actor(youth)
            .Prop("guitar", art.Part("guitar-shape"), "torso", -25, 35, 20, over: "clothes", hidden: true)
            .Plays("idle", strumming.Speed(0.4f).Look(0.8f, -0.8f).Face(Expression.Sad))
            .Plays("end", rocking.Show("guitar"));
    }

    public Actor Drummer()
    {
        var flat = Motion.Loop(1.2f).Turn("chest", 5).Turn("head", 13, 16, 13).Turn("aerial", 55);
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

    /// <summary>The shutters, and the neighbour as he plays. Until then he is the <see cref="Sleeper"/>.</summary>
    public Actor Window()
    {
        var away = Motion.Pose.Scale("root", 0).For("player");
        var blowing = Groove
            .Arm(Right, 24, 20)
            .Arm(Left, -20, -96, reach: 1.5f)
            .Rock("head", 2, Beat)
            .Face(new Expression("shut", "raised", "chew", "red", "notes"));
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
        var floating = Groove.Scale("hip-l", 0).Scale("hip-r", 0).Fade("shadow", 0);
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

    public Actor Singer()
    {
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

    public Actor Conductor()
    {
        var upright = AnimalMotions.Beg.Plus(Motion.Pose.MoveY("body", 74)).Fade("shadow", 0);
        var beating = upright
            .Turn("fore-far", 70)
            .Rock("fore-far", 28, 2 * Beat)
            .Rock("head", 8, 2 * Beat)
            .Face(Expression.Content with { Mouth = "open", Sign = "notes" });
        return new Actor(Animal.Mouse with { Size = 0.7f })
            .Prop("cheese", art.Part("cheese"), x: 10, over: "shadow")
            .Prop("bow-tie", art.Part("bow-tie"), "head", x: 12, y: -26)
            .Prop("baton", art.Part("needle-shape"), "fore-far", y: -60, turn: -95, hidden: true)
            .Plays("idle", upright)
            .Plays("end", beating.Show("baton"));
    }
}
