namespace Tozzle.Content;

/// <summary>
/// Something that a person wears: the group <c>Id</c> of a drawing, and "Id-back" if there is one.
/// Whatever is drawn in #ef6f6c takes its colour, the class "trim" its trim, and the class "skin" the wearer's tone.
/// </summary>
public abstract record Wearable(Illustration Drawing, string Id)
{
    private static readonly Color DrawnColor = Color.Hex(0xef6f6c);
    private static readonly Color DrawnTrim = Color.Hex(0xfff7ea);

    public Color Color { get; init; } = DrawnColor;
    public Color Trim { get; init; } = DrawnTrim;

    /// <summary>The slots of a person that it fills, its main one first.</summary>
    internal abstract IEnumerable<(string Slot, Sprite? Sprite)> Cut(Color skin);

    internal ColorMap Colors(Color skin) =>
        new((DrawnColor, Color), (DrawnTrim, Trim), (SkinTones.Fair, skin));

    private protected (string, Sprite?)[] FrontAndBack(string slot, Color skin) =>
        FrontAndBack(slot, skin, Drawing, Id);

    private protected (string, Sprite?)[] FrontAndBack(
        string slot,
        Color skin,
        Illustration sheet,
        string id
    ) =>
        [
            (slot, sheet.Part(id, Colors(skin))),
            (slot + "-back", sheet.Has(id + "-back") ? sheet.Part(id + "-back", Colors(skin)) : null),
        ];

    /// <summary>The same part of the shared body on the left and on the right.</summary>
    private protected (string, Sprite?)[] Pair(string slot, string? part, Color skin)
    {
        var sprite = part is null ? null : Sheets.Body.Part(part, Colors(skin));
        return [(slot + "-l", sprite), (slot + "-r", sprite)];
    }
}
