/*
 * Holds the still poses on which the animal motions are laid. Sitting and Lying start from
 * Standing and replace single channels of it, the legs first through Legs. Channels they don't
 * replace keep Standing's rest value.
 */
using static Tozzle.Content.Motion;

namespace Tozzle.Content;

// The still poses that the motions start from.
public static partial class AnimalMotions
{
    /// <summary>
    /// The rest values are keyed outright because Then leaves alone whatever the next motion
    /// doesn't drive: a bone turned earlier returns only if this pose names it.
    /// </summary>
    private static readonly Motion Standing = new[]
    {
        "shadow",
        "body",
        "trunk",
        "head",
        "tail",
        "ear-l",
        "ear-r",
        "hind",
        "hind-far",
        "fore",
        "fore-far",
    }
        .Aggregate(Pose, (pose, bone) => pose.Turn(bone, 0).MoveX(bone, 0).MoveY(bone, 0).Scale(bone, 1))
        .Face(Expression.Own);

    /// <summary>
    /// The head's -40 counters the trunk's 40, and the forelegs are stretched to about 1.3 of their
    /// length.
    /// </summary>
    private static readonly Motion Sitting = Legs(Standing, hind: 46, fore: -40)
        .MoveY("trunk", -26)
        .Turn("trunk", 40)
        .Turn("head", -40)
        .Turn("tail", -16)
        .MoveX("body", 24)
        .ScaleY("hind", 0.62f)
        .MoveX("hind", -14)
        .MoveY("hind", -16)
        .ScaleY("hind-far", 0.62f)
        .MoveX("hind-far", -34)
        .MoveY("hind-far", -16)
        .ScaleY("fore", 1.32f)
        .MoveX("fore-far", -6)
        .MoveY("fore-far", -18)
        .ScaleY("fore-far", 1.3f);

    private static readonly Motion Lying = Legs(Standing, hind: 84, fore: 88)
        .MoveY("trunk", -36)
        .MoveY("hind", -14)
        .MoveY("fore", -14)
        .MoveY("head", -36)
        .MoveX("head", 14)
        .Turn("tail", 62);

    /// <summary>Swings both hind legs and both forelegs forwards.</summary>
    private static Motion Legs(Motion motion, float hind, float fore) =>
        motion.Turn("hind", hind).Turn("hind-far", hind).Turn("fore", fore).Turn("fore-far", fore);
}
