/*
 * Builds the looping motions for moods, and makes a motion afresh each time a property is read. A
 * mood starts from Standing, directly or through its poses, so that parts it does not mention are
 * at rest. Limbs, sways and a face are layered on top, and a later pose of the same part takes
 * over from an earlier one. The periods of the sways fit a whole number of times into the motion's
 * length, so that it closes without a jump. Dance cycles between Boogie and its mirror image, and
 * Cheer borrows Hop for its jump.
 */
using static Tozzle.Content.Motion;
using static Tozzle.Content.Poses;
using static Tozzle.Content.Side;

namespace Tozzle.Content;

// Joy, sorrow and temper.
public static partial class Motions
{
    /// <summary>
    /// The crouch falls at 0 and 0.7 s and the raised arms at 0.35, close to the top of the hop at
    /// 0.52 * 0.7 = 0.364. The head needs 1.4 s for one sway, so the motion lasts for two hops.
    /// </summary>
    public static Motion Cheer =>
        Cycle(
                0.7f,
                Standing.Arm(Both, 62, 96).Leg(Both, 14, -26).MoveY("hips", -5),
                Standing.With(ArmsUp).Leg(Both, 12, -8, -22)
            )
            .With(Hop(0.7f, 56))
            .Rock("head", 5, 1.4f)
            .Face(Expression.Laugh)
            .Lasting(1.4f);

    public static Motion Laugh =>
        Loop(1.2f)
            .With(Standing)
            .Arm(Both, 42, -96, "open")
            .Look(0, 0.8f)
            .Rock("torso", 4, 1.2f)
            .Rock("head", 6, 1.2f, -0.1f)
            .Wave("body", Channel.ScaleY, 0.018f, 0.2f)
            .Wave("head", Channel.Y, 4, 0.2f, -0.2f)
            .Face(Expression.Laugh);

    public static Motion Love =>
        Loop(1.4f)
            .With(Standing)
            .Arm(Both, 16, -138)
            .Leg(Left, -6, 50, 30)
            .Rock("body", 3, 1.4f)
            .Rock("head", 7, 1.4f, -0.1f)
            .Wave("eyes", Channel.ScaleX, 0.06f, 0.35f)
            .Face(Expression.InLove);

    /// <summary>
    /// ThumbUp has to follow HandsOnHips: it replaces the right arm only, and the left hand stays
    /// on the hip.
    /// </summary>
    public static Motion Proud =>
        Loop(1.6f)
            .With(Standing)
            .With(HandsOnHips)
            .With(ThumbUp)
            .Leg(Both, 6, -3)
            .Look(0.3f, 0.5f)
            .Turn("head", 4, 8, 4)
            .Rock("forearm-r", 8, 0.8f)
            .Face(Expression.Wink);

    /// <summary>
    /// Boogie stands at 0 and 1 s and its mirror image at 0.5, so the body's half-second stretch
    /// comes once for each side. The hands change shape midway between poses, at 0.25 and 0.75 s.
    /// </summary>
    public static Motion Dance =>
        Cycle(1, Boogie, Boogie.Mirrored())
            .Wave("body", Channel.ScaleY, 0.03f, 0.5f, -0.25f)
            .Face(Expression.Laugh with { Sign = "notes" });

    /// <summary>
    /// Head and body are lowest at 0 and 2.4 s and highest at 1.2, which makes one slow sigh. First
    /// and last keys must stay equal, or the loop would jump.
    /// </summary>
    public static Motion Sad =>
        Loop(2.4f)
            .With(Standing)
            .Arm(Both, 12, -12)
            .Look(0, -1)
            .MoveY("head", -12, -4, -12)
            .Turn("head", -7, -4, -7)
            .Squash("body", 0.975f, 1, 0.975f)
            .Face(Expression.Sad);

    /// <summary>
    /// Left limbs are mirrored, so opposite signs on the forearms move both fists the same way
    /// across the picture.
    /// </summary>
    public static Motion Cry =>
        Loop(1.2f)
            .With(Standing)
            .Arm(Both, 88, 112, reach: 1.35f)
            .Leg(Both, -4, 9)
            .Look(0, 0.4f)
            .Rock("forearm-l", 6, 0.4f)
            .Rock("forearm-r", -6, 0.4f)
            .Rock("head", 4, 1.2f)
            .Wave("body", Channel.ScaleY, 0.016f, 0.3f)
            .Face(Expression.Crying);

    /// <summary>
    /// The left foot goes up by 0.3 s and stamps at 0.4; the body is squashed most just after, at
    /// 0.45. Move these keys together.
    /// </summary>
    public static Motion Angry =>
        Loop(0.8f)
            .With(Standing)
            .With(HandsOnHips)
            .Arm(Right, 72, 88)
            .Rock("forearm-r", 13, 0.2f)
            .MoveY("hip-l", (0, 0), (0.3f, 34), (0.4f, 0, Ease.InQuad))
            .Turn("body", (0, 0), (0.3f, -3), (0.4f, 0))
            .Squash("body", (0.38f, 1), (0.45f, 0.95f), (0.65f, 1))
            .MoveY("head", -7)
            .Rock("head", 1.5f, 0.1f)
            .Face(Expression.Angry);

    /// <summary>For the nth person of a group photograph, so that neighbours differ.</summary>
    internal static Motion Celebrating(int n) =>
        (n % 3) switch
        {
            0 => Cheer,
            1 => Laugh,
            _ => Wave,
        };

    /// <summary>One bounce of the body, squashing as it lands. It suits anything with a bone "body".</summary>
    internal static Motion Hop(float seconds, float height) =>
        Loop(1)
            .MoveY("body", (0.15f, 0), (0.52f, height, Ease.OutQuad), (0.88f, 0, Ease.InQuad))
            .Squash("body", (0, 0.94f), (0.28f, 1.04f), (0.8f, 1), (1, 0.94f))
            .Scale("shadow", (0.15f, 1), (0.52f, 0.8f), (0.88f, 1))
            .Taking(seconds);

    private static Motion Boogie =>
        Standing
            .Arm(Right, 104, 36, "point", 1.15f)
            .Arm(Left, 50, -96)
            .Leg(Right, 24, -16, 18)
            .Leg(Left, -8, 2)
            .MoveX("hips", -16)
            .Turn("torso", -6)
            .Turn("head", 11)
            .Look(0.6f, 0.3f);
}
