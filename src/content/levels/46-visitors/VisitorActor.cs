/*
 * Turns a Person into a visitor who can take any of the items, or into the angler seen at the end.
 * VisitorsQueue starts the waiting, talking and offended animations itself, and gives the level
 * the names of those for the items. Most of the item motions go through Leaves, which gives one
 * second of reaction and then a flipped gait; the thin envelope is the exception, for its taker
 * stays and fumes. Item props start hidden, and a motion shows its own.
 */
using static Tozzle.Content.Motions;
using static Tozzle.Content.Side;

namespace Tozzle.Content;

/// <summary>How any visitor takes each item. The animations bear the items' names.</summary>
internal static class VisitorActor
{
    /// <summary>Visitors are drawn small, and what they are given must still be easy to see.</summary>
    private const float ItemScale = 1.5f;

    /// <summary>Far enough to start out of sight.</summary>
    private const float RunUp = 1600;

    /// <summary>
    /// The place is the index in the queue, from 0, and only chooses the waiting pose. The toffee
    /// and the water hang on the face, so they stay at the mouth however the arm moves. The brother
    /// and the rat have no prop here, because VisitorsTemplate sets the live figure on the
    /// visitor's head.
    /// </summary>
    public static Actor Of(Person visitor, int place, Illustration art) =>
        new Actor(visitor)
            .Holding(art, "thick-envelope", 20, 60)
            .Holding(art, "thin-envelope", 10, 50)
            .Holding(art, "speaker", 60, 90)
            .Holding(art, "phone", 20, 60)
            .Prop("moth", art.Part("moth"), "grip-r", 10, 110, over: "sign", hidden: true)
            .Prop("toffee", art.Part("stuck-toffee"), "face", y: -66, over: "hat", hidden: true)
            .Prop("water", art.Part("water"), "face", 124, -24, 110, ItemScale, over: "hat", hidden: true)
            .Prop("chatter", art.Part("chatter"), "skull", 170, 170, over: "sign", hidden: true)
            .Plays("wait", Waiting(place))
            .Plays("talk", Talk.Arm(Left, 25, -14).Show("chatter").Rock("chatter", 6, 0.9f))
            .Plays("not-yet", Point.Face(Expression.Puzzled).Wave("face", Channel.X, 12, 0.4f))
            .Plays("offended", Refuse)
            .Plays("brother", Leaves(Shocked, Run.Plus(Hop(0.25f, 40)).Face(Expression.Dizzy)))
            .Plays("thick-envelope", Counting)
            .Plays("speaker", Singing)
            .Plays("phone", Scrolling)
            .Plays("toffee", Chewing)
            .Plays("rat", Leaves(Scared.Plus(Hop(0.33f, 50)), Flee))
            .Plays("water", Drinking)
            .Plays("thin-envelope", Fuming);

    /// <summary>The same visitor at the end, racing back into the yard with a rod.</summary>
    public static Actor Angler(Person visitor, int place, Illustration art) =>
        new Actor(visitor with { InLeftHand = art.Part("rod") }).Plays(
            "idle",
            Run.Lasting(0.6f)
                .Travel(RunUp)
                .Then(Wave.From(0.2f * place).Plus(Hop(0.6f, 24).From(0.2f * place)))
                .At(-RunUp)
                .Arm(Left, 40, 30)
                .Face(place % 2 == 0 ? Expression.Laugh : Expression.Happy)
        );

    /// <summary>
    /// The raised arm belongs to the run alone, but the envelope is shown over the joined motion,
    /// so it is in hand from the start.
    /// </summary>
    private static Motion Counting =>
        Leaves(Cheer.Speed(1.4f).Face(Expression.Amazed), Run.Arm(Right, 84, 50).Face(Expression.InLove))
            .Show("thick-envelope");

    /// <summary>
    /// The two waves share a period of 0.2 seconds and have opposite signs, so the speaker grows
    /// wider as it grows shorter, and throbs.
    /// </summary>
    private static Motion Singing =>
        Leaves(Dance.Speed(2), Run)
            .Arm(Right, 70, 60)
            .Face(Expression.Singing with { Mouth = "wail" })
            .Show("speaker")
            .Wave("speaker", Channel.ScaleX, 0.1f, 0.2f)
            .Wave("speaker", Channel.ScaleY, -0.1f, 0.2f);

    /// <summary>
    /// Walks off at double speed where others run, with eyes still on the phone.
    /// </summary>
    private static Motion Scrolling =>
        Leaves(Idle.Rock("head", 6, 0.8f), Walk.Speed(2))
            .Arm(Right, 56, 70)
            .Look(1.2f, -0.4f)
            .Face(new Expression("dizzy", "raised", "open", Sign: "hearts"))
            .Show("phone");

    /// <summary>
    /// The toffee stretches with the same 0.33 second period as the rocking torso, so the tugging
    /// and the stretching keep time.
    /// </summary>
    private static Motion Chewing =>
        Leaves(Idle.Leg(Both, 10, -8).Rock("torso", 6, 0.33f), Run)
            .Arm(Right, 84, 36, reach: 1.3f)
            .Face(Expression.Hurt with { Flush = "red", Sign = "drops" })
            .Show("toffee")
            .Wave("toffee", Channel.ScaleX, 0.2f, 0.33f);

    /// <summary>
    /// The glass vanishes at 1 second, when Leaves turns from the drinking to the run, and the
    /// clothes swell to 1.4 times their width over that same second. If the reaction in Leaves
    /// changes length, these times must follow.
    /// </summary>
    private static Motion Drinking =>
        Leaves(
                Idle.Lasting(1)
                    .Arm(Right, 84, 50, reach: 1.2f)
                    .Turn("head", 14)
                    .Rock("head", 3, 0.25f)
                    .Face(Expression.Content with { Mouth = "oh" }),
                Run.Speed(1.6f).With(Poses.HandsClasped).Face(Expression.Scared with { Sign = "drops" })
            )
            .Show("water")
            .Hide("water", at: 1)
            .ScaleX("clothes", (0, 1), (1, 1.4f));

    /// <summary>Shakes the envelope, and all that comes out is a moth.</summary>
    private static Motion Fuming =>
        Idle.Lasting(0.6f)
            .Arm(Right, 70, 50)
            .Rock("grip-r", 20, 0.15f)
            .Face(Expression.Puzzled)
            .Then(Angry)
            .Show("thin-envelope")
            .Show("moth", at: 0.3f)
            .MoveY("moth", (0.3f, 0), (3, 420, Ease.OutQuad))
            .Wave("moth", Channel.X, 30, 0.9f)
            .Wave("moth", Channel.ScaleX, 0.3f, 0.14f);

    /// <summary>
    /// The item's name serves as both prop and drawing part, so the art needs a part of exactly
    /// that name. The right hand holds it.
    /// </summary>
    private static Actor Holding(this Actor visitor, Illustration art, string item, float x, float y) =>
        visitor.Prop(item, art.Part(item), "grip-r", x, y, scale: ItemScale, hidden: true);

    /// <summary>
    /// Indexes 1 to 5 have poses of their own; 0 and 6 fall through to the wave. The visitor at
    /// index 0 is set talking when the queue is built.
    /// </summary>
    private static Motion Waiting(int place) =>
        place switch
        {
            1 => Sleep.Arm(Left, 25, -14),
            2 => Idle.With(Poses.ThumbUp).Face(Expression.Wink),
            3 => Listen.Face(Expression.Content),
            4 => Laugh,
            5 => Idle.Plus(Hop(0.7f, 30)).Face(Expression.Happy),
            _ => Wave,
        };

    /// <summary>Reacts for the second that the script allows, then turns tail.</summary>
    private static Motion Leaves(Motion reaction, Motion gait) => reaction.Lasting(1).Then(gait.Flipped());
}
