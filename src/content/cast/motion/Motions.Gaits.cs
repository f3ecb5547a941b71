using static Tozzle.Content.Motion;
using static Tozzle.Content.Poses;
using static Tozzle.Content.Side;

namespace Tozzle.Content;

// Getting about. These stay on the spot: a script or Travel moves them.
public static partial class Motions
{
    public static Motion Walk =>
        Gait(
            Sideways.Arm(Right, 18, 12).Arm(Left, 26, -24).Turn("torso", -2),
            0.8f,
            stride: 23,
            knee: 44,
            swing: 18,
            bounce: 5
        );

    public static Motion Run =>
        Gait(
                Sideways.Arm(Right, 22, 84).Arm(Left, 36, -92).Turn("body", -9).MoveY("body", 6),
                0.46f,
                stride: 46,
                knee: 88,
                swing: 40,
                bounce: 12
            )
            .Switch("mouth", "open");

    /// <summary>Runs for dear life.</summary>
    public static Motion Flee =>
        Run.With(ArmsUp)
            .Rock("arm-l", 12, 0.23f)
            .Rock("arm-r", -12, 0.23f)
            .Face(Expression.Scared with { Mouth = "wail", Sign = "drops" });

    public static Motion Sneak =>
        Gait(
                Sideways
                    .Arm(Right, 44, 96)
                    .Arm(Left, -16, -104)
                    .Turn("hand-r", -60)
                    .Turn("hand-l", 50)
                    .Turn("torso", -12)
                    .Turn("head", 9)
                    .MoveY("hips", -8),
                1.3f,
                stride: 34,
                knee: 92,
                swing: 5,
                bounce: 8
            )
            .Face(Expression.Sly);

    /// <summary>Walks with both hands under a load at the waist.</summary>
    public static Motion Carry => Walk.Arm(Right, 26, -30).Arm(Left, 10, -56).Turn("torso", 3);

    /// <summary>Dangles by the right hand. An adult's hand stays 150 px right of the origin and 490 px above it.</summary>
    public static Motion Hang =>
        Loop(2)
            .With(Standing)
            .Arm(Right, 140, 14, reach: 1.3f)
            .Arm(Left, 56, 26, "open")
            .Leg(Left, 12, -30, -30)
            .Leg(Right, 8, -14, -30)
            .Turn("head", 11)
            .Look(0, -0.6f)
            .Rock("thigh-l", 12, 1)
            .Rock("thigh-r", -12, 1)
            .Rock("forearm-l", 16, 1)
            // Swinging about the feet, and moving by as much the other way, leaves the hand where it is.
            .Rock("body", 4, 2)
            .Wave("body", Channel.X, 33, 2)
            .Wave("body", Channel.Y, -9.5f, 2)
            .Fade("shadow", 0)
            .Face(Expression.Worried);

    /// <summary>Pops up from this far below its place. It suits any figure.</summary>
    internal static Motion Surfacing(float depth, float seconds) =>
        Once(seconds).MoveY(Root, (0, -depth), (seconds, 0, Ease.OutBack));

    private static Motion Gait(
        Motion pose,
        float seconds,
        float stride,
        float knee,
        float swing,
        float bounce
    )
    {
        var gait = Loop(seconds)
            .With(pose)
            .Wave("body", Channel.Y, bounce, seconds / 2, 0.25f)
            .Rock("head", bounce / 4, seconds / 2)
            .Rock("hair-back", bounce / 3, seconds / 2, -0.2f);
        // The left limbs are mirrored, so the same wave sends them the opposite way.
        foreach (var (side, forward) in PersonRig.Sides.Zip([-1, 1]))
        {
            gait = gait.Drive(
                    "thigh" + side,
                    Channel.Turn,
                    time => stride * Turned(time, 0) + forward * knee / 2 * Lifted(time)
                )
                .Drive("shin" + side, Channel.Turn, time => -forward * knee * Lifted(time + seconds / 12))
                .Drive("foot" + side, Channel.Turn, time => stride * 0.7f * Turned(time, -0.1f))
                .Rock("arm" + side, -swing, seconds);

            float Lifted(float time) => MathF.Pow(Math.Max(forward * Turned(time, 0.25f), 0), 1.5f);
        }
        return gait;

        float Turned(float time, float phase) => float.SinPi(2 * (time / seconds + phase));
    }
}
