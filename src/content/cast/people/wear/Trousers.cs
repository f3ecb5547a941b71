/*
 * Fills seat and legs from the body sheet. The seat is shared by both lengths, and Id picks the
 * upper leg piece.
 */
namespace Tozzle.Content;

/// <summary>Legwear, which a dress leaves off.</summary>
public sealed record Trousers(Illustration Drawing, string Id) : Wearable(Drawing, Id)
{
    public static readonly Trousers Long = new Trousers(Sheets.Body, "trouser-long").In(Palette.Navy);
    public static readonly Trousers Shorts = new Trousers(Sheets.Body, "trouser-short").In(Palette.Navy);

    /// <summary>
    /// Only the Id of Long adds shin pieces; shorts yield null there, leaving the shins bare.
    /// </summary>
    internal override IEnumerable<(string Slot, Sprite? Sprite)> Cut(Color skin) =>
        [
            .. FrontAndBack("seat", skin, Sheets.Body, "seat"),
            .. Pair("trouser", Id, skin),
            .. Pair("trouser-shin", Id == Long.Id ? "trouser-shin" : null, skin),
        ];
}
