/*
 * Builds the residents of the block. Each method makes an actor with named clips, places it at its
 * spot in the scene and returns the animation, which ApartmentBlockTemplate.Wire stores in the
 * Level. The spot names double as drop areas for the template's targets, and its win pose asks
 * each resident for "end". Things gained on the way to that ending are attached from the start but
 * hidden, and the "end" clip shows them.
 */
namespace Tozzle.Content;

/// <summary>The people, pets and machines of the block, each with a little trouble and an "end" in which it is over.</summary>
internal sealed class BlockResidents(LevelScene scene)
{
    private readonly Illustration art = scene.Drawing;

    /// <summary>
    /// The changes go on a copy of Cast.Granny, so other scenes that use her keep their own look.
    /// Setting Glasses to null takes hers off.
    /// </summary>
    public SkeletonAnimation Washer() =>
        scene.Place(
            "old-woman",
            new Actor(
                Cast.Granny with
                {
                    SkinTone = SkinTones.Olive,
                    Hat = Hat.Headscarf.In(Palette.Red),
                    Hair = Hair.Bob.In(HairColors.Grey),
                    Glasses = null,
                    Clothes = Clothes.Apron.In(Color.Hex(0x7cc4b4)),
                    InRightHand = art.Part("sheet"),
                }
            )
                .Plays("idle", Motions.Idle.With(Poses.Shrugging).Face(Expression.Worried))
                .Plays("end", Motions.Work.Face(Expression.Singing))
        );

    public SkeletonAnimation Baby() =>
        scene.Place(
            "baby",
            new Actor(Cast.Baby with { SkinTone = SkinTones.Brown })
                .Plays("idle", Motions.Cry)
                .Plays("end", Motions.Laugh)
        );

    /// <summary>
    /// The spectacles on his face are a layer of the actor, separate from the loose "glasses" that
    /// the player drags to him. The "end" clip reveals them.
    /// </summary>
    public SkeletonAnimation Reader() =>
        scene.Place(
            "old-man",
            new Actor(Cast.Grandpa with { InRightHand = art.Part("paper") })
                .Layer("specs", Glasses.Round, hidden: true)
                .Plays("idle", Motions.Idle.With(Poses.Holding).Face(Expression.Puzzled))
                .Plays("end", Motions.Laugh.Show("specs"))
        );

    /// <summary>
    /// His mood goes in three stages: sad with the console in "begin", sly and busy in "idle", and
    /// cheering in "end".
    /// </summary>
    public SkeletonAnimation Gamer() =>
        scene.Place(
            "boy",
            new Actor(Cast.Boy with { InRightHand = art.Part("console") })
                .Plays("begin", Motions.Idle.With(Poses.Holding).Face(Expression.Sad))
                .Plays("idle", Motions.Work.Face(Expression.Sly))
                .Plays("end", Motions.Cheer.Face(Expression.Laugh with { Sign = "stars" }))
        );

    /// <summary>
    /// The violin sits on one front paw and the bow on the other. In "end" only the paw with the
    /// bow rocks, so the bow saws across the violin. The bow in the paw is a prop of its own, apart
    /// from the loose "bow" that is dragged here.
    /// </summary>
    public SkeletonAnimation Fiddler() =>
        scene.Place(
            "cat",
            new Actor(Animal.Cat.In(Palette.Orange))
                .Prop("violin", art.Part("violin"), on: "fore-far", y: 20, turn: -30)
                .Prop("bow-in-paw", art.Part("bow-held"), on: "fore", turn: 40, hidden: true)
                .Plays("idle", AnimalMotions.Sit.Face(Expression.Sad))
                .Plays(
                    "end",
                    AnimalMotions
                        .Sit.Rock("fore", 24, 0.5f)
                        .Rock("head", 8, 1)
                        .Show("bow-in-paw")
                        .Face(Expression.Content with { Sign = "notes" })
                )
        );

    public SkeletonAnimation Robot()
    {
        // Head and arm take turns to twitch: the head turns 6 degrees on the second beat and the
        // arm 8 on the third. Both are back at 0 by the last beat, so the loop joins up.
        var stuck = Motion.Loop(1.6f).Turn("robot-head", 0, 6, 0, 0).Turn("robot-arm-r", 0, 0, 8, 0);
        // The arms swing by opposite angles, and each movement ends on its first value to loop
        // without a jump. Giving "happy" twice keeps the eyes the same throughout. The rust is
        // hidden here and not in stuck, so it goes only when he dances.
        var dancing = Motion
            .Loop(0.8f)
            .Turn("robot-arm-l", 0, -50, 0)
            .Turn("robot-arm-r", 0, 50, 0)
            .Turn("robot-head", -10, 10, -10)
            .Squash("robot-body", 1, 0.94f, 1)
            .Switch("eyes", "happy", "happy")
            .Hide("rust");
        return scene.Place(
            "robot",
            new Actor(new Jointed(art, "robot")).Plays("idle", stuck).Plays("end", dancing)
        );
    }

    public SkeletonAnimation Sleepyhead() =>
        scene.Place(
            "young-man",
            new Actor(
                Cast.YoungMan with
                {
                    Hair = Hair.Tousled.In(HairColors.Ginger),
                    Clothes = Clothes.Pyjamas.In(Palette.Blue),
                }
            )
                .Plays("idle", Motions.Idle.With(Poses.Shrugging).Face(Expression.Bored))
                .Plays("end", Motions.Proud.Face(Expression.Laugh with { Sign = "stars" }))
        );

    /// <summary>
    /// The balloon in her hand is a hidden prop, distinct from the loose "balloon" dragged to her,
    /// and only "end" shows it.
    /// </summary>
    public SkeletonAnimation WindowGirl() =>
        scene.Place(
            "window-girl",
            new Actor(Cast.Girl)
                .Prop("held-balloon", art.Part("held-balloon"), on: "grip-r", hidden: true)
                .Plays("idle", Motions.Sad)
                .Plays("end", Motions.Cheer.Show("held-balloon").Face(Expression.Laugh))
        );

    public SkeletonAnimation Curtain()
    {
        // A still pose with each side drawn back to 55 per cent of its width. Both sides take the
        // same figure here and in open, so change them in pairs to keep the gap even.
        var half = Motion.Pose.ScaleX("curtain-l", 0.55f).ScaleX("curtain-r", 0.55f);
        // Narrower still, at 28 per cent, and the only pose that shows the tie.
        var open = Motion.Pose.ScaleX("curtain-l", 0.28f).ScaleX("curtain-r", 0.28f).Show("tie");
        return scene.Place(
            "curtain",
            new Actor(new Jointed(art, "curtain"))
                .Plays(
                    "begin",
                    Motion.Loop(3).ScaleX("curtain-l", 1, 0.97f, 1).ScaleX("curtain-r", 1, 0.97f, 1)
                )
                .Plays("idle2", half)
                .Plays("end", open)
        );
    }

    /// <summary>
    /// "begin" and "idle" share one pose and differ only in the face, from puzzled to content, so
    /// the change between them shows in her expression alone.
    /// </summary>
    public SkeletonAnimation Bookworm() =>
        scene.Place(
            "reading-girl",
            new Actor(Cast.Student with { InRightHand = art.Part("book") })
                .Plays("begin", Motions.Idle.With(Poses.Holding).Face(Expression.Puzzled))
                .Plays("idle", Motions.Idle.With(Poses.Holding).Face(Expression.Content))
                .Plays("end", Motions.Laugh.Face(Expression.InLove))
        );
}
