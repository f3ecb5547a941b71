/*
 * Fills both shoe slots from one drawing. No mirrored picture is needed, because the left foot
 * hangs from a hip whose x scale is negative.
 */
namespace Tozzle.Content;

/// <summary>A pair of shoes: the right one is drawn, from the ankle.</summary>
public sealed record Shoes(Illustration Drawing, string Id) : Wearable(Drawing, Id)
{
    public static readonly Shoes Plain = new Shoes(Sheets.Body, "shoes-plain").In(Color.Hex(0x6b4a55));
    public static readonly Shoes Trainers = new Shoes(Sheets.Body, "shoes-trainers").In(Palette.Red);
    public static readonly Shoes Boots = new Shoes(Sheets.Body, "shoes-boots").In(Color.Hex(0x8a5a3c));
    public static readonly Shoes Heels = new Shoes(Sheets.Body, "shoes-heels").In(Palette.Red);
    public static readonly Shoes Slippers = new Shoes(Sheets.Body, "shoes-slippers").In(Palette.Pink);
    /// <summary>
    /// Needs no dye: what is drawn in the fair skin tone takes the wearer's.
    /// </summary>
    public static readonly Shoes Bare = new(Sheets.Body, "shoes-bare");

    internal override IEnumerable<(string Slot, Sprite? Sprite)> Cut(Color skin) =>
        [("shoe-l", Drawing.Part(Id, Colors(skin))), ("shoe-r", Drawing.Part(Id, Colors(skin)))];
}
