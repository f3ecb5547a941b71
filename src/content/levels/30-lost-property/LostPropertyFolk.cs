using static Tozzle.Content.Motions;

namespace Tozzle.Content;

/// <summary>Grandpa, who cheers up with every thing he gets back, and the clerk who has seen it all before.</summary>
internal sealed class LostPropertyFolk
{
    /// <summary>Grandpa's mood from each number of finds up: the first that he has reached is his.</summary>
    private static readonly (int From, string Mood)[] Moods =
    [
        (14, "beaming"),
        (9, "glad"),
        (4, "hopeful"),
        (0, "lost"),
    ];

    private static readonly Person Clerk = Cast.Auntie with
    {
        Clothes = Clothes.Uniform.In(Color.Hex(0x2f7f7a), Palette.Yellow),
        Hat = Hat.PeakedCap.In(Color.Hex(0x2f7f7a)),
        Hair = Hair.Bob.In(HairColors.Ginger),
        Face = Expression.Bored,
    };

    private int finds;

    public LostPropertyFolk(LevelScene scene)
    {
        var art = scene.Drawing;
        Grandpa = scene.Place(
            "grandpa",
            new Actor(Cast.Grandpa)
                .Prop("glasses-up", art.Part("forehead-glasses"), on: "skull", y: 80, over: "hair")
                .Plays("lost", Idle.With(Poses.HandToChin).Face(Expression.Worried))
                .Plays("hopeful", Idle.Face(Expression.Content))
                .Plays("glad", Idle.Face(Expression.Happy).Talking())
                .Plays("beaming", Proud.Face(Expression.Laugh))
                .Plays("found", Cheer.Lasting(1).Face(Expression.Amazed with { Sign = "stars" }))
                .Plays("end", Think.Face(Expression.Puzzled))
        );
        Desk = scene.Place(
            "clerk",
            new Actor(Clerk)
                .Plays("idle", Idle.With(Poses.ArmsFolded))
                .Plays("stamp", Work.Lasting(1).Face(Expression.Smile))
                .Plays("end", Laugh.Arm(Side.Right, 150, 40, "point").Face(Expression.Laugh))
        );
    }

    public SkeletonAnimation Grandpa { get; }

    public SkeletonAnimation Desk { get; }

    /// <summary>A thing is back: a cheer from him, a stamp from her, and his mood goes up as the count does.</summary>
    public void Found()
    {
        finds++;
        Grandpa.React("found", then: Moods.First(mood => finds >= mood.From).Mood);
        Desk.React("stamp", then: "idle");
    }

    public void PoseWin()
    {
        Grandpa.Strike("end");
        Desk.Strike("end");
    }
}
