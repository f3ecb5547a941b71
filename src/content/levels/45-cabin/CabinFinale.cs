/*
 * Builds a single actor that holds the officer, the girl and the bandit, so that one animation
 * name moves all three together. Props hang on paths such as "girl/face" and start hidden, so an
 * animation must show the ones it needs. CabinTemplate places the actor hidden and passes the
 * three constants to the level as the names to play.
 */
namespace Tozzle.Content;

/// <summary>Both endings of the cabin in one skeleton: either way, somebody gets a pie.</summary>
internal static class CabinFinale
{
    public const string Arrest = "arrest";
    /// <summary>
    /// The pie is in his hand only in this animation; in "splat" that prop stays hidden and the
    /// flying one takes over.
    /// </summary>
    public const string WindUp = "wind-up";
    public const string Splat = "splat";

    /// <summary>The script declares the win when the arrest has played once.</summary>
    private const float ArrestSeconds = 3;

    /// <summary>From the bandit's raised hand to the hiker's face.</summary>
    private static readonly Motion Flight = Motion
        .Once(0.25f)
        .Show("missile")
        .Hide("missile", at: 0.25f)
        .MoveX("missile", (0, 0), (0.25f, 320, Ease.Linear))
        .MoveY("missile", (0, 0), (0.25f, -110, Ease.InQuad))
        .Show("her-custard", at: 0.25f)
        .Scale("her-custard", (0.25f, 1.6f), (0.5f, 1, Ease.OutBack));

    /// <summary>
    /// The officer belongs to the actor whatever is played, so an ending without her must move her
    /// 3000 units aside.
    /// </summary>
    private static Motion OffStage => Motion.Pose.At(3000).For("officer");

    /// <summary>
    /// The scale of -1 turns the bandit to face the girl, and mirrors what hangs on him. The thrown
    /// pie therefore starts near 275 - 180 = 95, and its 320 units of travel take it left to about
    /// -225, close to the girl at -265. It lands at 0.25 seconds, just when her fright gives way to
    /// the hit and the custard appears, so those times must change together.
    /// </summary>
    public static Actor Of(Illustration art) =>
        new Actor()
            .With("officer", CabinPeople.Ranger, y: 70, scale: 0.95f)
            .With("girl", CabinPeople.Hiker, x: -265)
            .With("bandit", CabinPeople.Outlaw, x: 275, scale: -1)
            .Prop("supper", art.Part("pie"), on: "girl/grip-r", y: 24, hidden: true)
            .Prop("her-custard", art.Part("custard"), on: "girl/face", over: "girl/hat", hidden: true)
            .Prop("his-custard", art.Part("custard"), on: "bandit/face", over: "bandit/hat", hidden: true)
            .Prop("placard", art.Part("placard"), on: "bandit/clothes", y: 270, hidden: true)
            .Prop("ammunition", art.Part("pie"), on: "bandit/grip-r", y: 26, hidden: true)
            .Prop(
                "missile",
                art.Part("pie"),
                on: "bandit/root",
                x: 180,
                y: 560,
                turn: -80,
                over: "bandit/sign",
                hidden: true
            )
            .Plays(
                Arrest,
                Motions.Proud.For("officer"),
                Motions.Eat.Mirrored().Arm(Side.Right, 40, 70, "open").Show("supper").For("girl"),
                Motions.Sad.Arm(Side.Both, 30, -50).Show("his-custard").Show("placard").For("bandit"),
                Motion.Loop(ArrestSeconds)
            )
            .Plays(
                WindUp,
                OffStage,
                Motions.Scared.For("girl"),
                Motions
                    .Idle.Arm(Side.Right, 104, 50, "open", 1.2f)
                    .Rock("arm-r", 14, 0.4f)
                    .Face(Expression.Wicked)
                    .Show("ammunition")
                    .Lasting(1.4f)
                    .For("bandit")
            )
            .Plays(
                Splat,
                OffStage,
                Motions.Scared.Lasting(0.25f).Then(Motions.Hit).For("girl"),
                Motions.Give.Taking(0.3f).Then(Motions.Laugh).For("bandit"),
                Flight
            );
}
