/*
 * Builds the animated figures of the river level: the girls on both banks, the figure for each way
 * over, and the crocodile. The ways over share Crossing, which sets the motion and adds a skin for
 * each girl; the calling method then adds props or a further motion. RiverTemplate places the
 * figures and picks skins and motions by the names given here, so a renamed one has to change
 * there too.
 */
using static Tozzle.Content.Motions;
using static Tozzle.Content.Side;

namespace Tozzle.Content;

/// <summary>
/// The girls as they wait, as each way over carries them, and once they are over; and the big crocodile. A figure
/// that crosses wears the skin of whichever girl is at the head of the queue: "girl-0" to "girl-6".
/// </summary>
internal static class RiverActors
{
    /// <summary>
    /// RiverTemplate.Advance plays "step" when the queue moves up, then "front" for the new head
    /// and "idle" for the rest. "step" lasts 0.6 seconds to match the move made there, so change
    /// the two together.
    /// </summary>
    public static Actor Waiting(Person girl) =>
        new Actor(girl)
            .Plays("idle", Idle.With(Poses.HandsClasped).Look(0.6f, -0.3f).Face(Expression.Worried))
            .Plays("front", Scared.Look(1, -0.6f).Face(Expression.Scared with { Sign = "drops" }))
            .Plays("step", Walk.Lasting(0.6f).Face(Expression.Puzzled));

    public static Actor Over(Person girl) =>
        new Actor(girl)
            .Plays("idle", Cheer.Face(Expression.Laugh))
            .Plays("wave", Wave.Face(Expression.Happy).Talking());

    public static Actor Bird(Illustration art) =>
        Crossing(art, Hang.Face(Expression.Laugh))
            .Prop("stork", art.Part("stork-carrying"), Motion.Root, 10, 240, scale: 0.9f);

    public static Actor Ice(Illustration art) =>
        Crossing(art, Walk.Speed(0.6f).Arm(Right, 150, 10).Face(Expression.Amazed with { Sign = "idea" }))
            .Prop("wand", art.Part("frost-wand"), "grip-r", 0, 40);

    public static Actor Jumper(Illustration art) =>
        Crossing(art, Cheer.Leg(Both, 30, -60).Face(Expression.Laugh with { Sign = "stars" }))
            .Prop("spring-l", art.Part("spring-shoe"), "foot-l", 0, -10)
            .Prop("spring-r", art.Part("spring-shoe"), "foot-r", 0, -10);

    public static Actor Sword(Illustration art) =>
        Crossing(art, Idle.Arm(Both, 90, 10, "open").Rock("body", 5, 0.7f).Face(Expression.Amazed))
            .Prop("sword", art.Part("sword-board"), Motion.Root, 0, -6, scale: 1.1f, over: "shadow");

    public static Actor Thread(Illustration art) =>
        Crossing(art, Hang.Leg(Both, 40, -50).Face(Expression.Laugh with { Sign = "notes" }))
            .Prop("leaf", art.Part("leaf-handle"), "grip-r", 0, 0);

    /// <summary>
    /// No vine is attached here: RiverTemplate stretches the scene's "swing-vine" to a "hand" point
    /// it adds to this figure's marker.
    /// </summary>
    public static Actor Swing(Illustration art) =>
        Crossing(art, Hang.Face(Expression.Laugh with { Sign = "notes" }));

    public static Actor Ring(Illustration art) =>
        Crossing(art, Idle.Arm(Both, 60, 40, "open").Face(Expression.Happy))
            .Prop("ring", art.Part("float-ring"), Motion.Root, 0, 110, scale: 1.2f, over: "clothes")
            .Plays("scared", Flail.Face(Expression.Scared with { Sign = "alarm" }));

    public static Actor Fish(Illustration art) =>
        Crossing(art, Cheer.Face(Expression.Laugh with { Sign = "stars" }))
            .Prop("fish", art.Part("fish-ride"), Motion.Root, -20, 10, scale: 1.1f, over: "shadow");

    /// <summary>The big crocodile: his jaw opens now and then; at every crossing he snaps at nothing.</summary>
    public static Actor Crocodile(Illustration art) =>
        new Actor(new Jointed(art, "croc"))
            .Plays("idle", Motion.Loop(3).Turn("croc-head", (0, 0), (1.4f, 4), (3, 0)).Turn("croc-jaw", 0))
            .Plays("snap", Snapping(0.4f).Lasting(1.2f))
            .Plays("action2", Snapping(0.25f));

    /// <summary>
    /// One period is one bite. With 0.4 the head reaches -14 and the jaw 8 at 0.2 seconds, and both
    /// are back at 0 at 0.4, so the loop joins without a jump.
    /// </summary>
    private static Motion Snapping(float period) =>
        Motion
            .Loop(period)
            .Turn("croc-head", (0, 0), (period / 2, -14, Ease.OutQuad), (period, 0))
            .Turn("croc-jaw", (0, 0), (period / 2, 8), (period, 0))
            .Switch("croc-eyes", "wide");

    private static Actor Crossing(Illustration art, Motion motion)
    {
        // Girls builds a new array on each read, so it is read once and kept.
        var girls = RiverCast.Girls;
        var figure = new Actor(girls[0]).Plays("idle", motion);
        // Starts at 0 although the figure already looks like girls[0], because the first crossing
        // asks for "girl-0" by name.
        for (var i = 0; i < girls.Length; i++)
            figure.Skin($"girl-{i}", girls[i]);
        return figure;
    }
}
