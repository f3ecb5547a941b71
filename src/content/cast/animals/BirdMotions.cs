/*
 * Lays a bird's motions over one perched pose, each replacing or adding to only the channels it
 * needs. Scared is made from Fly, so a change to Fly's wings or length alters both.
 */
using static Tozzle.Content.Motion;

namespace Tozzle.Content;

/// <summary>What a bird does.</summary>
public static class BirdMotions
{
    /// <summary>
    /// Body height and shadow are keyed so that a motion joined after Fly by Then brings both back.
    /// </summary>
    private static readonly Motion Perched = new[] { "head", "wing", "wing-far", "jaw", "hind", "fore" }
        .Aggregate(Pose, (pose, bone) => pose.Turn(bone, 0))
        .MoveY("body", 0)
        .Fade("shadow", 1)
        .Face(Expression.Own);

    /// <summary>
    /// Each glance takes 0.1 s to reach and is held for 0.7 s.
    /// </summary>
    public static Motion Idle =>
        Loop(2.4f)
            .With(Perched)
            .Turn("head", (0.6f, 0), (0.7f, 9), (1.4f, 9), (1.5f, -6), (2.2f, -6), (2.3f, 0));

    public static Motion Hop => Perched.With(Motions.Hop(0.4f, 44)).Rock("wing", -14, 0.4f);

    public static Motion Peck =>
        Loop(1).With(Perched).Turn("head", (0, 0), (0.2f, -58), (0.32f, -36), (0.44f, -58), (0.7f, 0));

    /// <summary>
    /// Seven jaw keys over 1.2 s lie 0.2 s apart, so the beak opens wide at 0.2, 0.6 and 1 s.
    /// </summary>
    public static Motion Sing =>
        Loop(1.2f)
            .With(Perched)
            .Turn("head", 8, 16, 8)
            .Turn("jaw", 0, -34, 0, -34, -10, -34, 0)
            .Face(Expression.Singing);

    /// <summary>
    /// Lasting must follow the keys, which span one 0.3 s wingbeat; 0.9 s then holds three.
    /// </summary>
    public static Motion Fly =>
        Loop(0.3f)
            .With(Perched)
            .Turn("wing", -10, -110, -10)
            .Turn("wing-far", 20, 120, 20)
            .Turn("head", -12)
            .Turn("hind", -40)
            .Turn("fore", -40)
            .MoveY("body", 10, 0, 10)
            .Fade("shadow", 0)
            .Lasting(0.9f);

    /// <summary>
    /// Speed cuts the wingbeat to 0.1875 s and the length to 0.5625 s.
    /// </summary>
    public static Motion Scared => Fly.Speed(1.6f).Turn("jaw", -36).Face(Expression.Scared);
}
