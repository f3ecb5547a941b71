/*
 * Describes a person as immutable choices and turns them into a rigged puppet. Assemble first adds
 * bones, then the slots that hang from them by name, then the pictures that fill those slots, so
 * the three stages must keep this order. Skin, face, wearables and held things each fill slots of
 * their own.
 */
namespace Tozzle.Content;

/// <summary>How someone looks. Start from nothing, or from one of the <see cref="Cast"/> and say what differs.</summary>
public sealed record Person : Puppet
{
    public Build Build { get; init; } = Build.Average;
    public Color SkinTone { get; init; } = SkinTones.Fair;
    public Hair Hair { get; init; } = Hair.Tousled;
    public Clothes Clothes { get; init; } = Clothes.Tee;
    public Trousers Trousers { get; init; } = Trousers.Long;
    public Shoes Shoes { get; init; } = Shoes.Plain;
    public Hat? Hat { get; init; }
    public Glasses? Glasses { get; init; }
    public Beard? Beard { get; init; }
    public Marking? Marking { get; init; }
    public bool HasLashes { get; init; }

    /// <summary>Worn whenever a motion asks for no other.</summary>
    public Expression Face { get; init; } = Expression.Smile;

    /// <summary>Always held, upright, by its pivot. Left and right are the picture's.</summary>
    public Sprite? InLeftHand { get; init; }
    public Sprite? InRightHand { get; init; }

    internal override Motion Life => Motions.Life;

    internal override void Assemble(Armature armature)
    {
        PersonRig.AddBones(armature, Build, Beard != null);
        PersonRig.AddSlots(armature);
        DrawBody(armature);
        Features.Draw(armature, Face, Hair, HasLashes);
        // The order here does not decide what covers what; the slots' layers do. A dress drops the
        // trousers together with their seat, and a null entry yields no slots.
        Wearable?[] worn =
        [
            Hair,
            Clothes,
            Clothes.IsDress ? null : Trousers,
            Shoes,
            Hat,
            Glasses,
            Beard,
            Marking,
        ];
        foreach (var (slot, sprite) in worn.SelectMany(wearable => wearable?.Cut(SkinTone) ?? []))
            armature.Picture(slot, sprite);
        armature.Picture("held-l", InLeftHand);
        armature.Picture("held-r", InRightHand);
    }

    private void DrawBody(Armature armature)
    {
        var skin = new ColorMap((SkinTones.Fair, SkinTone));
        armature.Picture("shadow", Sheets.Body.Part("shadow"));
        armature.Picture("skull", Sheets.Body.Part("skull", skin));
        armature.Picture("cheeks", Sheets.Faces.Part("cheeks", skin));
        foreach (var side in PersonRig.Sides)
        {
            foreach (var limb in new[] { "upper-arm", "forearm", "thigh", "shin" })
                armature.Picture(limb + side, Sheets.Body.Part(limb, skin));
            // The unnamed picture is the fist at rest. The loop then adds each hand of the sheet
            // under its own name, the fist included, as alternatives.
            armature.Picture("hand" + side, Sheets.Body.Part("hand-fist", skin));
            foreach (var hand in Sheets.Body.Kinds("hand"))
                armature.Picture("hand" + side, Sheets.Body.Part($"hand-{hand}", skin), hand);
        }
    }
}
