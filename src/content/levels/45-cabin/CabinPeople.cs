/*
 * Places the three characters of the cabin as soon as it is constructed, then offers methods that
 * move them in matching pairs. CabinTemplate hands Fool, Unnerve and Lull to the rounds of the
 * duel, and the two officer methods to the drawer and the poster. The looks are static because
 * CabinFinale dresses its own figures from them.
 */
namespace Tozzle.Content;

/// <summary>The hiker, her thinly disguised host, and the officer who passes the window.</summary>
internal sealed class CabinPeople(LevelScene scene)
{
    /// <summary>
    /// Shared with the finale, so a change here alters her in both places.
    /// </summary>
    public static readonly Person Hiker = new()
    {
        Build = Build.Teen,
        SkinTone = SkinTones.Pale,
        Hair = Hair.Ponytail.In(HairColors.Brown),
        Glasses = Glasses.Round.In(Palette.Red),
        Clothes = Clothes.Coat.In(Palette.Yellow),
        Shoes = Shoes.Boots.In(Palette.Green),
        HasLashes = true,
    };
    /// <summary>
    /// The false beard is left out of his look: it is a prop on the placed bandit, which lets it
    /// slip, and the finale shows him without it.
    /// </summary>
    public static readonly Person Outlaw = new()
    {
        Build = Build.Burly,
        SkinTone = SkinTones.Tan,
        Hair = Hair.Crop,
        Hat = Hat.Beanie.In(Palette.Red),
        Glasses = Glasses.Mask,
        Clothes = Clothes.Stripes.In(Palette.Slate, Color.White),
        Shoes = Shoes.Boots,
        Face = Expression.Sly,
    };
    public static readonly Person Ranger = new()
    {
        SkinTone = SkinTones.Deep,
        Hair = Hair.Bob.In(HairColors.Black),
        Hat = Hat.PeakedCap,
        Clothes = Clothes.Uniform,
        HasLashes = true,
    };

    /// <summary>He keeps a pie at the ready.</summary>
    private static readonly Motion Armed = Motion.Pose.Arm(Side.Right, 40, 84, "open");

    /// <summary>
    /// "away" holds her 600 units below her place, and "peer" brings her into view. The poster is
    /// hidden until "alert" shows it in her hand, after the player has dragged the real one to the
    /// window.
    /// </summary>
    private readonly SkeletonAnimation officer = scene.Place(
        "officer",
        new Actor(Ranger)
            .Prop(
                "poster",
                scene.Drawing.Part("wanted"),
                on: "grip-r",
                x: 30,
                y: 50,
                scale: 1.1f,
                hidden: true
            )
            .Plays("away", Motion.Pose.At(0, -600))
            .Plays("peer", Motions.Think.Plus(Motions.Surfacing(400, 0.5f)))
            .Plays("alert", Motions.Idle, Poses.Holding.Face(Expression.Shocked).Show("poster"))
    );

    public SkeletonAnimation Girl { get; } =
        scene.Place(
            "girl",
            new Actor(Hiker)
                .Plays("idle", Motions.Scared.Face(Expression.Worried))
                .Plays("talk", Motions.Idle.With(Poses.Shrugging).Look(1).Face(Expression.Shy).Talking())
                .Plays(
                    "phew",
                    Motions.Idle,
                    Poses.HandsClasped.Face(Expression.Content with { Flush = "sweat" })
                )
                .Plays("wink", Motions.Proud)
                .Plays("sing", Motions.Listen.Face(Expression.Singing))
                .Plays("end", Motions.Point.Face(Expression.Wicked))
        );

    /// <summary>
    /// He has two pies, one in his hand and one on his hat. "sleep" and "end" hide the first as
    /// they show the second, so that only one is seen. In "end" the pie flies up 900 units in 0.7
    /// seconds, while the beard waits 0.2 seconds and then drops 470. The motions with Armed keep
    /// his right arm raised to carry the pie.
    /// </summary>
    public SkeletonAnimation Bandit { get; } =
        scene.Place(
            "bandit",
            new Actor(Outlaw)
                .Prop("whiskers", scene.Drawing.Part("false-beard"), on: "face")
                .Variant("whiskers", "slipped", scene.Drawing.Part("slipped-beard"))
                .Prop("pie", scene.Drawing.Part("pie"), on: "grip-r", y: 26)
                .Prop("parked-pie", scene.Drawing.Part("pie"), on: "hat", y: 200, hidden: true)
                .Plays("idle", Motions.Idle.With(Armed).Look(1).Rock("forearm-r", 6, 1))
                .Plays("talk", Motions.Talk.With(Armed).Face(Expression.Sly).Talking())
                .Plays("laugh", Motions.Laugh.With(Armed))
                .Plays("gulp", Motions.Scared.With(Armed))
                .Plays("sleep", Motions.Sleep.Hide("pie").Show("parked-pie"))
                .Plays(
                    "end",
                    Motions
                        .Shocked.Hide("pie")
                        .Show("parked-pie")
                        .MoveY("parked-pie", (0, 0), (0.7f, 900))
                        .MoveY("whiskers", (0.2f, 0), (0.8f, -470, Ease.InQuad))
                )
        );

    /// <summary>
    /// Takes the name of a beard attachment: "slipped" for the variant, or "whiskers" for the
    /// straight one that the prop starts with.
    /// </summary>
    public void Fool(string beard)
    {
        // The swap outlasts the laugh, so the beard hangs askew until another call straightens it.
        Bandit.SetAttachment("whiskers", beard);
        Bandit.React("laugh");
        Girl.React("phew");
    }

    /// <summary>
    /// Leaves the beard as the last call to Fool set it.
    /// </summary>
    public void Unnerve()
    {
        Bandit.React("gulp");
        Girl.React("phew");
    }

    /// <summary>
    /// Both animations loop, so he sleeps and she sings until something else is set.
    /// </summary>
    public void Lull()
    {
        Bandit.SetAnimation("sleep", loop: true);
        Girl.SetAnimation("sing", loop: true);
    }

    /// <summary>
    /// The bandit is left alone and sleeps on. She points, then goes back to the song that Lull
    /// began.
    /// </summary>
    public void CallOfficer()
    {
        officer.SetAnimation("peer", loop: true);
        Girl.React("end", then: "sing");
    }

    public void AlertOfficer() => officer.SetAnimation("alert", loop: true);
}
