/*
 * Cuts headwear into a front, drawn over hair and glasses, and an optional back, drawn behind
 * everything but the shadow. Both hang from a hat bone on the skull, so they follow the head and
 * its size. A hat does not remove or change the hair, which is still drawn beneath it, so a new
 * hat has to cover or suit the hair styles it is worn with.
 */
namespace Tozzle.Content;

/// <summary>Headwear, drawn around the centre of the head.</summary>
public sealed record Hat(Illustration Drawing, string Id) : Wearable(Drawing, Id)
{
    /// <summary>
    /// Only the main colour is given, so any trim stays as drawn.
    /// </summary>
    public static readonly Hat Cap = new Hat(Sheets.Accessories, "cap").In(Palette.Red);
    public static readonly Hat Beanie = new Hat(Sheets.Accessories, "beanie").In(Palette.Green);
    /// <summary>
    /// The first colour dyes the main part and the second the trim.
    /// </summary>
    public static readonly Hat TopHat = new Hat(Sheets.Accessories, "top-hat").In(
        Color.Hex(0x4a4358),
        Palette.Red
    );
    public static readonly Hat Fedora = new Hat(Sheets.Accessories, "fedora").In(
        Color.Hex(0x8a6a55),
        Color.Hex(0x4a4358)
    );
    public static readonly Hat SunHat = new Hat(Sheets.Accessories, "sun-hat").In(
        Color.Hex(0xf3d08a),
        Palette.Pink
    );
    public static readonly Hat Toque = new Hat(Sheets.Accessories, "toque").In(Color.White);
    public static readonly Hat PeakedCap = new Hat(Sheets.Accessories, "peaked-cap").In(
        Palette.Navy,
        Palette.Yellow
    );
    public static readonly Hat Helmet = new Hat(Sheets.Accessories, "helmet").In(Palette.Yellow);
    public static readonly Hat Crown = new Hat(Sheets.Accessories, "crown").In(Palette.Yellow, Palette.Red);
    public static readonly Hat PointedHat = new Hat(Sheets.Accessories, "pointed-hat").In(
        Palette.Plum,
        Palette.Yellow
    );
    public static readonly Hat PartyHat = new Hat(Sheets.Accessories, "party-hat").In(
        Palette.Blue,
        Palette.Yellow
    );
    public static readonly Hat Nightcap = new Hat(Sheets.Accessories, "nightcap").In(Palette.Blue);
    public static readonly Hat Bow = new Hat(Sheets.Accessories, "bow").In(Palette.Pink);
    public static readonly Hat Headband = new Hat(Sheets.Accessories, "headband").In(Palette.Red);
    public static readonly Hat Veil = new Hat(Sheets.Accessories, "veil").In(Color.White, Palette.Pink);
    public static readonly Hat Headscarf = new Hat(Sheets.Accessories, "headscarf").In(Palette.Mint);

    /// <summary>
    /// The back is looked up as the id plus "-back", for example "sun-hat-back"; without such a
    /// group its slot gets null.
    /// </summary>
    internal override IEnumerable<(string Slot, Sprite? Sprite)> Cut(Color skin) => FrontAndBack("hat", skin);
}
