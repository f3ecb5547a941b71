using static Tozzle.Content.Side;

namespace Tozzle.Content;

/// <summary>Still poses of a person, to hold with <see cref="Motion.With"/> or to move through.</summary>
public static class Poses
{
    /// <summary>Puts every part back at rest, so that nothing lingers from a motion that came before.</summary>
    public static readonly Motion Standing = new[]
    {
        "body",
        "hips",
        "torso",
        "head",
        "hair-back",
        "hand-l",
        "hand-r",
        "grip-l",
        "grip-r",
        "hip-l",
        "hip-r",
        "shadow",
    }
        .Aggregate(Motion.Pose, (pose, bone) => pose.Turn(bone, 0).MoveX(bone, 0).MoveY(bone, 0))
        .Scale("body", 1)
        .Scale("shadow", 1)
        .ScaleX("foot-l", 1)
        .ScaleX("foot-r", 1)
        .MoveY("brows", 0)
        .MoveY("hat", 0)
        .Fade("shadow", 1)
        .Arm(Both, PersonRig.RestingLift, PersonRig.RestingBend)
        .Leg(Both, 0, 0)
        .Look(0)
        .Face(Expression.Own);

    /// <summary>Standing, turned to the right.</summary>
    public static readonly Motion Sideways = Standing
        .ScaleX("foot-l", -1)
        .MoveX("hip-l", 18)
        .MoveX("hip-r", -18)
        .Look(1);

    public static readonly Motion Seated = Motion
        .Pose.MoveY("hips", -66)
        .Leg(Left, -80, 80)
        .Leg(Right, 82, -80)
        .ScaleX("foot-l", -1);

    /// <summary>Flat out with the head to the left, and the middle where the feet stood.</summary>
    public static readonly Motion Lying = Motion
        .Pose.Turn("body", 84)
        .MoveX("body", 260)
        .MoveY("body", 76)
        .Arm(Left, 10, -70)
        .ScaleX("shadow", 2.4f);

    public static readonly Motion HandsOnHips = Motion.Pose.Arm(Both, 54, -100);
    public static readonly Motion HandsClasped = Motion.Pose.Arm(Both, 18, -70);
    public static readonly Motion ArmsFolded = Motion
        .Pose.Arm(Left, 16, -100, reach: 1.5f)
        .Arm(Right, 14, -116, reach: 1.5f);
    public static readonly Motion ArmsUp = Motion.Pose.Arm(Both, 108, 40, "open", 1.2f);
    public static readonly Motion Shrugging = Motion.Pose.Arm(Both, 34, 84, "open");
    public static readonly Motion HandToChin = Motion.Pose.Arm(Right, 12, -166, reach: 1.3f);
    public static readonly Motion ThumbUp = Motion.Pose.Arm(Right, 44, 56, "thumb");

    /// <summary>The right hand out at chest height, to show what it holds.</summary>
    public static readonly Motion Holding = Motion.Pose.Arm(Right, 36, 66);
}
