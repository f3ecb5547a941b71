/*
 * Builds the motions for frights, blows and falls, some of which end and some of which loop. Hit
 * and Fall play once and then pass to Dizzy through Then, while Shocked holds its last pose. Fall
 * begins as Flail, which hides the shadow, so it must lay Standing's shadow over that afterwards.
 * Its last keys for the body, a turn of 84 at 260 across and 76 up, and its shadow width of 2.4
 * are those of Poses.Lying; change them together, or the figure jumps as it comes to rest.
 */
using static Tozzle.Content.Motion;
using static Tozzle.Content.Poses;
using static Tozzle.Content.Side;

namespace Tozzle.Content;

// Frights, blows and falls.
public static partial class Motions
{
    /// <summary>Jumps out of their skin once, then stays aghast.</summary>
    public static Motion Shocked =>
        Once(1)
            .With(Standing)
            .Arm(Both, 84, 58, "open", 1.1f)
            .Leg(Both, 7, -5)
            .MoveY("body", (0.06f, 0), (0.22f, 64, Ease.OutQuad), (0.4f, 0, Ease.InQuad))
            .Squash("body", (0, 1), (0.06f, 0.92f), (0.18f, 1.08f), (0.38f, 1), (0.45f, 0.94f), (0.6f, 1))
            .MoveY("hat", (0.1f, 0), (0.32f, 60), (0.55f, 0))
            .Rock("forearm-l", 4, 0.16f)
            .Rock("forearm-r", 4, 0.16f)
            .Face(Expression.Shocked);

    /// <summary>
    /// The five face keys lie 0.3 s apart: the face stays left until 0.3, is at the right from 0.6
    /// to 0.9, and is back at 1.2. Both thighs get the same sign, and as the left one is mirrored,
    /// the knees knock against each other instead of swaying together. The shivers of 0.1 and 0.15
    /// s fit the loop 12 and 8 times.
    /// </summary>
    public static Motion Scared =>
        Loop(1.2f)
            .With(Standing)
            .Arm(Both, 14, -152, reach: 1.15f)
            .Leg(Both, -10, 26)
            .MoveY("hips", -4)
            .MoveY("head", -14)
            .MoveX("face", -9, -9, 9, 9, -9)
            .Wave("hips", Channel.X, 2.5f, 0.1f)
            .Rock("thigh-l", 2.5f, 0.15f)
            .Rock("thigh-r", 2.5f, 0.15f)
            .Face(Expression.Scared);

    /// <summary>Reels from a blow from the right, and is left seeing stars.</summary>
    public static Motion Hit =>
        Once(0.45f)
            .With(Standing)
            .Arm(Both, 76, 34, "open")
            .Leg(Right, 30, -14, 30)
            .Turn("body", (0, 0), (0.1f, 13, Ease.OutCubic), (0.45f, 5))
            .MoveX("body", (0, 0), (0.1f, -30, Ease.OutCubic))
            .Turn("head", (0, 0), (0.14f, 16, Ease.OutCubic), (0.45f, 4))
            .Face(Expression.Hurt)
            .Then(Dizzy.Lasting(0.45f));

    /// <summary>
    /// Body, head and face share one period but start at different points of it, so the head seems
    /// to roll. Hit and Fall end in this motion, so a change here shows there too.
    /// </summary>
    public static Motion Dizzy =>
        Loop(1.4f)
            .With(Standing)
            .Arm(Both, 32, -6, "open")
            .Rock("body", 4, 1.4f)
            .Rock("head", 9, 1.4f, -0.2f)
            .Wave("face", Channel.Y, 5, 1.4f, 0.1f)
            .Face(Expression.Dizzy);

    /// <summary>Topples over to the left, and lies there.</summary>
    public static Motion Fall =>
        Once(0.7f)
            .With(Flail)
            .With(Standing.Only("shadow"))
            .Lasting(0.7f)
            .Turn("body", (0, 0), (0.15f, -6), (0.5f, 86, Ease.InQuad), (0.6f, 78), (0.7f, 84))
            .MoveX("body", (0.15f, 0), (0.5f, 260))
            .MoveY("body", (0.15f, 0), (0.35f, 130), (0.5f, 76, Ease.InQuad))
            .ScaleX("shadow", (0.15f, 1), (0.5f, 2.4f))
            .Then(Once(0.4f).With(Dizzy.Lasting(0)).With(Lying).Leg(Right, 28, -20));

    /// <summary>In mid-air with nothing to hold on to.</summary>
    public static Motion Flail =>
        Cycle(
                0.35f,
                Standing
                    .Arm(Left, 112, 40, "open")
                    .Arm(Right, 70, 20, "open")
                    .Leg(Left, 6, -6)
                    .Leg(Right, 38, -50),
                Standing
                    .Arm(Right, 112, 40, "open")
                    .Arm(Left, 70, 20, "open")
                    .Leg(Right, 6, -6)
                    .Leg(Left, 38, -50)
            )
            .Fade("shadow", 0)
            .Face(Expression.Scared with { Mouth = "wail" })
            .Lasting(0.7f);
}
