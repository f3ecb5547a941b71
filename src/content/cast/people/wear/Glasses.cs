/*
 * Turns an accessory drawing into a single picture for the "glasses" slot, with no back half. That
 * slot moves with the face and lies over the brows and hair but under the hat, so a low brim
 * covers the frames.
 */
namespace Tozzle.Content;

/// <summary>Eyewear, drawn around the centre of the head.</summary>
public sealed record Glasses(Illustration Drawing, string Id) : Wearable(Drawing, Id)
{
    public static readonly Glasses Round = new Glasses(Sheets.Accessories, "round-glasses").In(Palette.Ink);
    public static readonly Glasses Square = new Glasses(Sheets.Accessories, "square-glasses").In(Palette.Ink);
    public static readonly Glasses Dark = new Glasses(Sheets.Accessories, "sunglasses").In(
        Color.Hex(0x4a4358)
    );
    public static readonly Glasses Mask = new Glasses(Sheets.Accessories, "mask").In(Color.Hex(0x4a4358));

    internal override IEnumerable<(string Slot, Sprite? Sprite)> Cut(Color skin) =>
        [("glasses", Drawing.Part(Id, Colors(skin)))];
}
