namespace Tozzle.Content;

/// <summary>Fills the slots of a face with every eye, brow and mouth that an expression may ask for.</summary>
internal static class Features
{
    /// <summary>The slot for what floats beside a head.</summary>
    public const string Sign = "sign";

    private const string Lashes = "-lashes";

    public static void Draw(
        Armature armature,
        Expression own,
        Hair hair,
        bool hasLashes = false,
        bool hasMouth = true
    )
    {
        foreach (var (slot, resting) in own.Features)
        {
            armature.Picture(slot, Feature(slot, resting));
            foreach (var name in Sheets.Faces.Kinds(slot).Where(name => !name.EndsWith(Lashes)))
                armature.Picture(slot, Feature(slot, name), name);
        }

        Sprite? Feature(string slot, string? name)
        {
            if (name is null || (slot == "mouth" && !hasMouth))
                return null;
            var id = $"{slot}-{name}";
            return Sheets.Faces.Part(
                hasLashes && Sheets.Faces.Has(id + Lashes) ? id + Lashes : id,
                slot == "brows" ? hair.Colors(SkinTones.Fair) : null
            );
        }
    }
}
