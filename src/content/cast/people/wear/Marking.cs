/*
 * Puts one picture on the face, above the cheeks and below flush, eyes and mouth, so that
 * expressions stay readable over it.
 */
namespace Tozzle.Content;

/// <summary>Something on the skin of the face, under the eyes and the mouth.</summary>
public sealed record Marking(Illustration Drawing, string Id) : Wearable(Drawing, Id)
{
    /// <summary>
    /// Left undyed, so that its own drawn colours stay and only skin-toned parts change with the
    /// wearer.
    /// </summary>
    public static readonly Marking Freckles = new(Sheets.Accessories, "freckles");
    public static readonly Marking Wrinkles = new(Sheets.Accessories, "wrinkles");
    public static readonly Marking MakeUp = new Marking(Sheets.Accessories, "make-up").In(Palette.Purple);
    public static readonly Marking Smudges = new Marking(Sheets.Accessories, "smudges").In(
        Color.Hex(0x6b4a3a)
    );

    internal override IEnumerable<(string Slot, Sprite? Sprite)> Cut(Color skin) =>
        [("marking", Drawing.Part(Id, Colors(skin)))];
}
