namespace Tozzle.Content;

/// <summary>A jointed animal facing right. It makes the same faces as people, at the marker "face" of its drawing.</summary>
public sealed record Animal(Illustration Drawing, string Id) : Jointed(Drawing, Id)
{
    private static readonly Color DrawnCoat = Color.Hex(0xf5a54a);

    public static readonly Animal Cat = Named("cat");
    public static readonly Animal Dog = Named("dog").In(Color.Hex(0xd9a066)) with { Size = 1.2f };
    public static readonly Animal Mouse = Named("mouse").In(Color.Hex(0xb7b2c4)) with { Size = 0.55f };
    public static readonly Animal Bird = Named("bird").In(Palette.Blue) with { Size = 0.65f, HasBeak = true };

    /// <summary>Worn whenever a motion asks for no other.</summary>
    public Expression Face { get; init; } = Expression.Smile with { Mouth = "muzzle" };

    /// <summary>A beak takes the place of every mouth.</summary>
    public bool HasBeak { get; init; }

    internal override Motion Life => AnimalMotions.Life;

    /// <summary>With another coat, and another colour for its bib, muzzle and paws.</summary>
    public Animal In(Color coat, Color? bib = null) =>
        this with
        {
            Colors = new((DrawnCoat, coat), (Palette.Paper, bib ?? Palette.Paper)),
        };

    internal override void Assemble(Armature armature)
    {
        base.Assemble(armature);
        armature.Bone("sign", "face", Armature.At(135, 150, 0, new(0.8f)), alignedWith: "body");
        foreach (var feature in new[] { "flush", "eyes", "brows", "mouth" })
        {
            armature.Bone(feature, "face", Placement.Identity);
            armature.Slot(feature, feature, "face");
        }
        armature.Slot("sign", "sign", "face");
        Features.Draw(armature, Face, Hair.Bald.In(Colors[DrawnCoat]), hasMouth: !HasBeak);
    }

    private static Animal Named(string name) => new(Illustration.Load($"cast/animals/{name}.svg"), name);
}
