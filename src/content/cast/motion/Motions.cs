/*
 * Builds the everyday motions: standing about, talking, showing things, eating, working and
 * sleeping. Each one rests on Standing, directly or through Idle or PresentRight, and then adds
 * limbs, sways and a face. Order matters, because a later pose of the same part replaces an
 * earlier one. Cycle and Through spread whole poses evenly over the time, while Rock and Wave run
 * on periods of their own. Motion.ToAnimation later turns the result into timelines for a rig.
 */
using static Tozzle.Content.Motion;
using static Tozzle.Content.Poses;
using static Tozzle.Content.Side;

namespace Tozzle.Content;

/// <summary>The motions that all people share. Whatever has a direction goes to the right.</summary>
public static partial class Motions
{
    /// <summary>
    /// One sway takes 4 s, twice the duration, so a single 2 s play shows half of it. The head
    /// turns against the torso, which keeps it nearly level.
    /// </summary>
    public static Motion Idle => Loop(2).With(Standing).Rock("torso", 0.8f, 4).Rock("head", -1.5f, 4, -0.1f);

    /// <summary>
    /// The right arm is posed after HandsOnHips, so only the left hand stays on the hip. Talking
    /// comes last to take over the mouth; its shapes repeat every 1.3 s against 1.8 for the
    /// gestures, so the two line up again only after 23.4 s.
    /// </summary>
    public static Motion Talk =>
        Cycle(
                1.8f,
                Standing.With(HandsOnHips).Arm(Right, 44, 52, "open").Turn("head", -3).Look(0.5f),
                Standing
                    .With(HandsOnHips)
                    .Arm(Right, 30, 92, "open")
                    .Turn("head", 3)
                    .Turn("torso", 1.5f)
                    .Look(0.3f)
            )
            .Rock("forearm-r", 7, 0.45f)
            .Wave("head", Channel.Y, 2.5f, 0.45f)
            .Wave("brows", Channel.Y, 3, 0.9f)
            .Talking();

    /// <summary>
    /// Nods at 0.2 and 0.6 s, then keeps still until 2. The face dips further than the head, 9 px
    /// against 6, which tips the head forward. The face keys must follow Look, which sets the
    /// face's height as well.
    /// </summary>
    public static Motion Listen =>
        Loop(2)
            .With(Standing)
            .With(HandsClasped)
            .Look(0.7f)
            .Turn("head", -5)
            .MoveY("face", (0, 0), (0.2f, -9), (0.4f, 0), (0.6f, -7), (0.85f, 0))
            .MoveY("head", (0, 0), (0.2f, -6), (0.4f, 0), (0.6f, -5), (0.85f, 0));

    public static Motion Wave =>
        Loop(1.2f)
            .With(Standing)
            .Arm(Right, 96, 52, "open", 1.15f)
            .Turn("head", 6)
            .Turn("torso", 2)
            .Rock("forearm-r", 20, 0.6f)
            .Rock("hand-r", 14, 0.6f, -0.15f)
            .Face(Expression.Happy);

    /// <summary>
    /// HandToChin must follow HandsOnHips, from which it takes over the right arm. The face moves
    /// 9.6 px left and 8 px up.
    /// </summary>
    public static Motion Think =>
        Loop(2.4f)
            .With(Standing)
            .With(HandsOnHips)
            .With(HandToChin)
            .Look(-0.6f, 0.8f)
            .Turn("head", 3, 8, 3)
            .Rock("hand-r", 10, 0.4f)
            .Face(Expression.Puzzled);

    /// <summary>
    /// The arm is drawn back at 0 and 0.9 s and thrust out, nearly straight and 1.15 times as long,
    /// at 0.45.
    /// </summary>
    public static Motion Point =>
        Cycle(
                0.9f,
                Standing.With(HandsOnHips).Arm(Right, 72, 34, "point").Look(1),
                Standing.With(HandsOnHips).Arm(Right, 90, 4, "point", 1.15f).Turn("torso", -5).Look(1.1f)
            )
            .Switch("mouth", "open");

    /// <summary>Holds the right hand out, and keeps it there.</summary>
    public static Motion Give =>
        Once(0.6f)
            .Through(
                Standing,
                Standing.Arm(Right, 20, 60).Turn("torso", 3).Look(0.6f),
                Standing.Arm(Right, 74, 20, "open", 1.2f).Turn("torso", -7).Look(1).Face(Expression.Happy)
            )
            .Lasting(1);

    public static Motion PresentRight =>
        Loop(1.6f)
            .With(Standing)
            .With(HandsOnHips)
            .Arm(Right, 58, 48, "open", 1.1f)
            .Look(0.7f)
            .Turn("torso", -2, -4, -2)
            .Turn("head", 5, 2, 5)
            .Rock("forearm-r", 7, 0.8f)
            .Face(Expression.Happy);

    /// <summary>
    /// Swaps the left and right bones and reverses leans and looks, but limb angles keep their
    /// sign, as they count outwards on both sides.
    /// </summary>
    public static Motion PresentLeft => PresentRight.Mirrored();

    /// <summary>Weighs up what is in either hand.</summary>
    public static Motion PresentBoth =>
        Loop(1.6f)
            .With(Standing)
            .Arm(Both, 56, 50, "open", 1.1f)
            .Rock("arm-l", 9, 1.6f)
            .Rock("arm-r", -9, 1.6f)
            .Rock("head", -4, 1.6f)
            .Wave("face", Channel.X, -12, 1.6f)
            .Face(Expression.Happy);

    public static Motion Refuse =>
        Loop(1)
            .With(Standing)
            .With(ArmsFolded)
            .Wave("face", Channel.X, 15, 0.5f)
            .Rock("head", -3, 0.5f)
            .Face(Expression.Grumpy with { Eyes = "shut" });

    /// <summary>
    /// Look and the swinging shin come after Seated, which sets the legs itself and would otherwise
    /// replace the swing.
    /// </summary>
    public static Motion Sit => Idle.With(HandsClasped).Seated().Look(0.4f).Rock("shin-r", 7, 1);

    /// <summary>
    /// The right hand reaches the mouth at 0.6 s, halfway through. The mouth shapes must follow
    /// Face, which sets a mouth of its own; gasp is listed twice to keep the mouth open longer for
    /// the bite.
    /// </summary>
    public static Motion Eat =>
        Cycle(
                1.2f,
                Standing.Arm(Left, 16, -84).Arm(Right, 26, -105),
                Standing
                    .Arm(Left, 16, -84)
                    .Arm(Right, 8, -164, reach: 1.5f)
                    .MoveY("head", -8)
                    .Look(0.2f, -0.4f)
            )
            .Face(Expression.Content)
            .Switch("mouth", "chew", "ajar", "gasp", "gasp", "chew", "flat", "chew", "flat");

    /// <summary>Hammers, chops or scrubs with the right hand.</summary>
    public static Motion Work =>
        Loop(0.6f)
            .With(Standing)
            .Arm(Left, 8, -72)
            .Look(0.9f, -0.6f)
            .Turn("arm-r", (0, 18), (0.38f, 58), (0.5f, 14, Ease.InQuad), (0.6f, 18))
            .Turn("forearm-r", (0, 52), (0.4f, 84), (0.52f, 46, Ease.InQuad), (0.6f, 52))
            .Turn("grip-r", (0, -55), (0.4f, 5), (0.52f, -65, Ease.InQuad), (0.6f, -55))
            .Turn("torso", (0, -6), (0.36f, 0), (0.5f, -7), (0.6f, -6))
            .Face(new Expression("open", "cross", "flat", "sweat"));

    /// <summary>Dozes upright; with <see cref="Poses.Lying"/> in bed, or <c>Seated()</c> in a chair.</summary>
    public static Motion Sleep =>
        Loop(3)
            .With(Standing)
            .With(HandsClasped)
            .Look(0.2f, -0.7f)
            .Turn("head", -13, -7, -13)
            .Squash("body", 0.99f, 1.02f, 0.99f)
            .Face(Expression.Asleep)
            .Switch("mouth", "oh", "gasp", "oh", "flat");
}
