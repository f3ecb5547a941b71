/*
 * Builds the skeleton that Person fills with pictures: AddBones places the joints for a given
 * Build, and AddSlots then hangs picture slots on them in drawing order. Bones are linked by name,
 * parent before child, and y grows upwards, so limbs run towards negative y. Sizes are set by
 * scaling bones, and a scale reaches everything below it, which is why stretched or widened
 * pictures get side bones of their own.
 */
using static Tozzle.Content.Armature;

namespace Tozzle.Content;

/// <summary>
/// The one skeleton of all people. The left limbs hang from mirrored bones,
/// so a positive turn swings a limb outwards on either side.
/// </summary>
internal static class PersonRig
{
    /// <summary>
    /// Lift and bend add up along the arm: the forearm rests at 25 - 14 = 11 from the torso's line.
    /// </summary>
    public const float RestingLift = 25;
    public const float RestingBend = -14;
    public const float Forearm = 54;

    public static readonly string[] Sides = ["-l", "-r"];

    private const float UpperArm = 66;
    private const float Thigh = 76;
    private const float Shin = 74;
    private const float Ankle = 40;

    /// <summary>Back to front; "-*" stands for both sides. Hands pass in front of the face, and shoulders behind it.</summary>
    private static readonly (string Slot, string Bone, string Kit)[][] Layers =
    [
        [("shadow", "shadow", "body")],
        [
            ("hat-back", "hat", "hat"),
            ("hair-back", "hair-back", "hair"),
            ("clothes-back", "clothes", "clothes"),
            ("seat-back", "clothes", "clothes"),
        ],
        [
            ("thigh-*", "upper-leg-*", "body"),
            ("shin-*", "lower-leg-*", "body"),
            ("trouser-*", "upper-leg-*", "clothes"),
            ("trouser-shin-*", "lower-leg-*", "clothes"),
            ("shoe-*", "foot-*", "shoes"),
        ],
        [("shoulder-*", "arm-*", "clothes")],
        [("seat", "clothes", "clothes"), ("clothes", "clothes", "clothes")],
        [("upper-arm-*", "arm-*", "body"), ("sleeve-*", "arm-*", "clothes")],
        [
            ("skull", "skull", "body"),
            ("cheeks", "face", "body"),
            ("marking", "face", "marking"),
            ("flush", "face", "face"),
            ("beard-back", "skull", "beard"),
            ("eyes", "eyes", "face"),
            ("mouth", "mouth", "face"),
            ("beard", "face", "beard"),
            ("brows", "brows", "brows"),
            ("hair", "skull", "hair"),
            ("glasses", "face", "glasses"),
            ("hat", "hat", "hat"),
        ],
        [
            ("held-*", "grip-*", "held"),
            ("hand-*", "hand-*", "body"),
            ("forearm-*", "lower-arm-*", "body"),
            ("cuff-*", "lower-arm-*", "clothes"),
        ],
        [("sign", "sign", "face")],
    ];

    public static void AddSlots(Armature armature)
    {
        // The first entry decides whether a layer is repeated, so its entries must be all sided or
        // all unsided. A sided layer is laid out whole for the left, then whole for the right:
        // "thigh-*" gives "thigh-l" on "upper-leg-l" before any right leg.
        foreach (var layer in Layers)
        foreach (var side in layer[0].Slot.EndsWith('*') ? Sides : [""])
        foreach (var (slot, bone, kit) in layer)
            armature.Slot(slot.Replace("-*", side), bone.Replace("-*", side), kit);
    }

    public static void AddBones(Armature armature, Build build, bool isBearded)
    {
        // Limbs and shadow take only 0.4 of the extra girth: a girth of 1.5 gives a stoutness of
        // 1.2.
        var stoutness = float.Lerp(1, build.Girth, 0.4f);
        armature.Bone("size", Motion.Root, At(0, 0, 0, new(build.Size)));
        armature.Bone("shadow", "size", At(0, 0, 0, new(stoutness, 1)));
        armature.Bone("body", "size", At(0, 0));
        // Leg length plus ankle height puts the soles on the ground. With legs and stoutness at 1
        // this is 76 + 74 + 40 = 190, the same distance by which the clothes are lowered again to
        // their origin between the feet.
        armature.Bone("hips", "body", At(0, (Thigh + Shin) * build.Legs + Ankle * stoutness));
        armature.Bone("torso", "hips", At(0, 0));
        armature.Bone("clothes", "torso", At(0, -190, 0, new(build.Girth, 1)));

        armature.Bone("head", "torso", At(0, 186, 0, new(build.Head)));
        armature.Bone("skull", "head", At(0, 102));
        armature.Bone("hair-back", "skull", At(0, 0));
        armature.Bone("hat", "skull", At(0, 0));
        armature.Bone("face", "skull", At(0, 0));
        armature.Bone("eyes", "face", At(0, 0));
        armature.Bone("brows", "face", At(0, 0));
        // A moustache would hide a smile.
        armature.Bone("mouth", "face", At(0, isBearded ? -9 : 0));
        armature.Bone("sign", "skull", At(146, 112), alignedWith: "size");

        foreach (var (side, sign) in Sides.Zip([-1, 1]))
        {
            // Wider trunks push the shoulders out: a girth of 1 puts them at 59 either side, 1.5
            // at 98. The negative sign also flips x in the scale, which mirrors the left arm.
            var shoulder = At(sign * (78 * build.Girth - 19), 150, 0, new Vector2(sign, 1) * build.Arms);
            var hip = At(sign * (67 * build.Girth - 31 * stoutness), 0, 0, new Vector2(sign, 1) * stoutness);
            AddArm(armature, side, shoulder);
            // The hip already scales the leg by stoutness, so dividing here keeps its height at
            // what Legs asks for.
            AddLeg(armature, side, hip, build.Legs / stoutness);
        }
    }

    // The lower and upper bones carry only pictures, so that stretching them distorts nothing further down.
    private static void AddArm(Armature armature, string side, Placement shoulder)
    {
        armature.Bone("shoulder" + side, "torso", shoulder);
        armature.Bone("arm" + side, "shoulder" + side, At(0, 0, RestingLift));
        armature.Bone("forearm" + side, "arm" + side, At(0, -UpperArm, RestingBend));
        armature.Bone("lower-arm" + side, "forearm" + side, At(0, 0));
        armature.Bone("hand" + side, "forearm" + side, At(0, -Forearm));
        // Aligned with the body, so that a held thing stays upright while the arm turns.
        armature.Bone("grip" + side, "hand" + side, At(0, -18), alignedWith: "body");
    }

    private static void AddLeg(Armature armature, string side, Placement hip, float length)
    {
        // The shin takes most of the stretch, so that the knee at the end of the thigh stays round.
        var thigh = float.Lerp(1, length, 0.35f);
        // Whatever the thigh leaves of the full length: for 1.2 the thigh is 1.07 and the shin
        // (180 - 81.32) / 74, about 1.33. Below a length of about 0.4 this would turn negative.
        var shin = ((Thigh + Shin) * length - Thigh * thigh) / Shin;
        armature.Bone("hip" + side, "hips", hip);
        armature.Bone("thigh" + side, "hip" + side, At(0, 0, 1));
        armature.Bone("upper-leg" + side, "thigh" + side, At(0, 0, 0, new(1, thigh)));
        armature.Bone("shin" + side, "thigh" + side, At(0, -Thigh * thigh));
        armature.Bone("lower-leg" + side, "shin" + side, At(0, 0, 0, new(1, shin)));
        armature.Bone("foot" + side, "shin" + side, At(0, -Shin * shin), alignedWith: "hip" + side);
    }
}
