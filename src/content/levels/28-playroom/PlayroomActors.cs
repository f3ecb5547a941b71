using static Tozzle.Content.Motions;
using static Tozzle.Content.Side;

namespace Tozzle.Content;

/// <summary>
/// How each guest waits and goes. A leaver reacts where he stands for a second, is turned about on the doorstep for a
/// second, and walks down the garden path; a flier rises for a second and shrinks away through the window.
/// </summary>
internal static class PlayroomActors
{
    private const float ToTheGate = 0.75f;
    private const float ToTheSky = 1.5f;

    public static Actor Swot(Illustration art) =>
        Guest(PlayroomCast.Swot, Proud.Face(Expression.Sly))
            .Prop("backpack", art.Part("backpack"), "clothes", -14, 10, scale: 1.3f, over: "hair-back")
            .Prop("homework", art.Part("homework"), "grip-r", 10, 30, hidden: true)
            .Plays(
                "homework",
                Leaves(
                        Shocked.Arm(Right, 70, 60).Face(Expression.Shocked with { Sign = "alarm" }),
                        Cry.Arm(Right, 40, 90),
                        Run.Arm(Right, 40, 90).Face(Expression.Crying)
                    )
                    .Show("homework")
            );

    public static Actor Gamer(Illustration art) =>
        Guest(PlayroomCast.Gamer, Idle.With(Poses.ArmsFolded).Face(Expression.Bored))
            .Prop("hood", art.Part("hood"), "skull", 0, 0, over: "hair")
            .Prop("hood-strings", art.Part("hood-strings"), "clothes", 0, 0, over: "clothes")
            .Prop("tablet", art.Part("tablet"), "grip-r", 40, 60, hidden: true)
            .Plays(
                "tablet",
                Leaves(Glued, Glued, Walk.Speed(0.7f).Plus(Glued.Only("arm", "forearm", "hand")))
            );

    public static Actor Tot(Illustration art) =>
        Guest(PlayroomCast.Tot, Idle.Arm(Right, 160, 10, "open").Look(0.3f, 1).Face(Expression.InLove))
            .Prop("balloons", art.Part("balloons"), "grip-r", 0, 0, scale: 1.4f, hidden: true)
            .Plays(
                "balloons",
                Flies(
                    Idle.Arm(Right, 170, 0)
                        .Arm(Left, 120, 20, "open")
                        .Leg(Both, 12, -30)
                        .Rock("body", 6, 0.8f)
                        .Face(Expression.Laugh)
                        .Show("balloons")
                )
            );

    public static Actor Astronaut(Illustration art) =>
        Guest(PlayroomCast.Astronaut(art), Idle.Arm(Right, 150, 20, "point").Look(-0.4f, 1).Face(Longing))
            .Prop("flame", art.Part("flame"), Motion.Root, -40, 30, scale: 1.6f, over: "shadow", hidden: true)
            .Prop(
                "ride",
                art.Part("rocket"),
                Motion.Root,
                -40,
                -20,
                scale: 2.2f,
                over: "shadow",
                hidden: true
            )
            .Plays(
                "rocket",
                Flies(
                    Cheer
                        .Leg(Both, 20, -40)
                        .Face(Expression.Laugh with { Sign = "stars" })
                        .Show("ride")
                        .Show("flame")
                        .Wave("flame", Channel.ScaleY, 0.25f, 0.15f)
                )
            );

    public static Actor Twin(Person twin, Motion play) =>
        Guest(twin, play)
            .Plays(
                "cry",
                Leaves(Cry.Face(Expression.Crying), Cry, Walk.Plus(Cry.Only("arm", "forearm", "head")))
            );

    public static Actor Hostess(Illustration art) =>
        new Actor(PlayroomCast.Hostess(art))
            .Plays("idle", Idle.Arm(Left, 30, 120, "open").Face(Expression.Worried with { Sign = "drops" }))
            .Plays("relief", Cheer.Lasting(1.2f).Face(Expression.Happy))
            .Plays("end", Dance.Speed(1.3f).Face(Expression.Laugh with { Sign = "notes" }));

    /// <summary>Mum, who cannot find her keys. "fetch" starts on the sofa and ends on the garden path.</summary>
    public static Actor Mum(Illustration art) =>
        new Actor(PlayroomCast.Mum(art))
            .Prop("keys", art.Part("keys"), "grip-r", 0, 20, hidden: true)
            .Plays("idle", Sit.Arm(Right, 30, 100, "open").Look(-0.6f, -0.9f).Face(Expression.Puzzled))
            .Plays(
                "fetch",
                Cheer
                    .Seated()
                    .Lasting(1)
                    .Face(Expression.Happy)
                    .Then(Wave.Lasting(1).Face(Expression.Smile).Talking())
                    .Then(Away(Walk))
                    .Show("keys")
            );

    /// <summary>Dad, asleep in his party hat until the horn.</summary>
    public static Actor Dad() =>
        new Actor(PlayroomCast.Dad)
            .Plays("idle", Sleep.Seated())
            .Plays(
                "fetch",
                Shocked
                    .Seated()
                    .Lasting(1)
                    .Face(Expression.Shocked with { Sign = "alarm" })
                    .Then(Idle.Lasting(1).Arm(Right, 160, 60, "open").Face(Expression.Dizzy))
                    .Then(Away(Walk))
            );

    private static Expression Longing => new("wet", "sad", "frown");

    private static Motion Glued =>
        Idle.Arm(Right, 56, 74)
            .Look(1.2f, -0.5f)
            .Face(new Expression("dizzy", "raised", "open", Sign: "stars"))
            .Show("tablet");

    /// <summary>Any guest, who shakes his head at what is not for him.</summary>
    private static Actor Guest(Person boy, Motion idle) =>
        new Actor(boy).Plays("idle", idle).Plays("no", Refuse.Face(Expression.Grumpy));

    /// <summary>A second where he stands, a second on the doorstep, then off down the path, further and smaller.</summary>
    private static Motion Leaves(Motion reaction, Motion onTheDoorstep, Motion gait) =>
        reaction.Lasting(1).Then(onTheDoorstep.Lasting(1)).Then(Away(gait));

    private static Motion Away(Motion gait) =>
        gait.Lasting(ToTheGate).Scale(Motion.Root, (0, 1), (ToTheGate, 0.55f));

    /// <summary>Up to the middle of the room, and a second later away through the window.</summary>
    private static Motion Flies(Motion flight) =>
        flight.Lasting(1 + ToTheSky).Scale(Motion.Root, (1, 1), (1 + ToTheSky, 0.3f, Ease.InQuad));
}
