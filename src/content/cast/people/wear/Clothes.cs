/*
 * Describes what covers the trunk and arms, and cuts it into slots. The trunk comes from the
 * outfit's own drawing, front and back, while shoulders, sleeves and cuffs are shared parts of the
 * body sheet, dyed with the same colours. Sleeves therefore chooses the arm pieces without a new
 * drawing per outfit. IsDress changes nothing in the cut; Person reads it to leave out the
 * trousers.
 */
namespace Tozzle.Content;

/// <summary>What covers the trunk, drawn from between the feet. Its sleeves are added in its colour.</summary>
public sealed record Clothes(Illustration Drawing, string Id) : Wearable(Drawing, Id)
{
    /// <summary>
    /// No Sleeves are given, so it gets Short, the enum's first value. With no trim passed, the
    /// trim keeps its drawn colour.
    /// </summary>
    public static readonly Clothes Tee = new Clothes(Sheets.Outfits, "tee").In(Palette.Green);
    public static readonly Clothes Stripes = new Clothes(Sheets.Outfits, "stripes").In(
        Palette.Blue,
        Color.Hex(0xd5ecfa)
    );
    public static readonly Clothes StarTee = new Clothes(Sheets.Outfits, "star-tee").In(
        Palette.Orange,
        Palette.Yellow
    );
    public static readonly Clothes Shirt = new Clothes(Sheets.Outfits, "shirt").In(
        Color.Hex(0xe9f3fb),
        Palette.Red
    );
    /// <summary>
    /// The initializer runs before In, and In copies with "with", so Sleeves survives the dyeing.
    /// </summary>
    public static readonly Clothes Suit = new Clothes(Sheets.Outfits, "suit") { Sleeves = Sleeves.Long }.In(
        Color.Hex(0x56597a),
        Palette.Red
    );
    public static readonly Clothes Jumper = new Clothes(Sheets.Outfits, "jumper")
    {
        Sleeves = Sleeves.Long,
    }.In(Palette.Red);
    public static readonly Clothes Hoodie = new Clothes(Sheets.Outfits, "hoodie")
    {
        Sleeves = Sleeves.Long,
    }.In(Palette.Purple);
    public static readonly Clothes Tracksuit = new Clothes(Sheets.Outfits, "tracksuit")
    {
        Sleeves = Sleeves.Long,
    }.In(Palette.Green);
    /// <summary>
    /// Without sleeves the shoulder pieces go too, which leaves the arms bare from the top.
    /// </summary>
    public static readonly Clothes Vest = new Clothes(Sheets.Outfits, "vest") { Sleeves = Sleeves.None }.In(
        Palette.Orange
    );
    public static readonly Clothes Dungarees = new Clothes(Sheets.Outfits, "dungarees").In(
        Palette.Yellow,
        Palette.Blue
    );
    public static readonly Clothes Workwear = new Clothes(Sheets.Outfits, "workwear")
    {
        Sleeves = Sleeves.Long,
    }.In(Palette.Grey, Palette.Orange);
    public static readonly Clothes Uniform = new Clothes(Sheets.Outfits, "uniform")
    {
        Sleeves = Sleeves.Long,
    }.In(Color.Hex(0x5b7fc0), Palette.Yellow);
    public static readonly Clothes Chef = new Clothes(Sheets.Outfits, "chef") { Sleeves = Sleeves.Long }.In(
        Color.White,
        Palette.Red
    );
    public static readonly Clothes Pyjamas = new Clothes(Sheets.Outfits, "pyjamas")
    {
        Sleeves = Sleeves.Long,
    }.In(Color.Hex(0x8fc4f0));
    public static readonly Clothes Rags = new Clothes(Sheets.Outfits, "rags").In(
        Color.Hex(0xb09a80),
        Color.Hex(0x7fa37a)
    );
    public static readonly Clothes Jacket = new Clothes(Sheets.Outfits, "jacket")
    {
        Sleeves = Sleeves.Long,
    }.In(Color.Hex(0xa8674a));
    public static readonly Clothes Coat = new Clothes(Sheets.Outfits, "coat") { Sleeves = Sleeves.Long }.In(
        Palette.Tan,
        Palette.Yellow
    );
    public static readonly Clothes Doctor = new Clothes(Sheets.Outfits, "doctor")
    {
        Sleeves = Sleeves.Long,
    }.In(Color.White, Palette.Mint);
    public static readonly Clothes Hero = new Clothes(Sheets.Outfits, "hero") { Sleeves = Sleeves.Long }.In(
        Palette.Blue,
        Palette.Red
    );
    public static readonly Clothes Dress = new Clothes(Sheets.Outfits, "dress") { IsDress = true }.In(
        Palette.Yellow
    );
    /// <summary>
    /// Not dyed, so it keeps the colours it is drawn in; only its skin parts follow the wearer.
    /// </summary>
    public static readonly Clothes Apron = new Clothes(Sheets.Outfits, "apron") { IsDress = true };
    /// <summary>
    /// Sleeves and IsDress are independent: this one has long sleeves and still replaces the
    /// trousers.
    /// </summary>
    public static readonly Clothes Cardigan = new Clothes(Sheets.Outfits, "cardigan")
    {
        Sleeves = Sleeves.Long,
        IsDress = true,
    }.In(Palette.Purple, Color.Hex(0xd8c8f0));
    public static readonly Clothes Gown = new Clothes(Sheets.Outfits, "gown") { IsDress = true }.In(
        Palette.Pink
    );
    public static readonly Clothes Robe = new Clothes(Sheets.Outfits, "robe")
    {
        Sleeves = Sleeves.Long,
        IsDress = true,
    }.In(Palette.Plum, Palette.Yellow);

    /// <summary>
    /// Short unless set, because that is the enum's zero value; reordering the enum would change
    /// the outfits that leave it out.
    /// </summary>
    public Sleeves Sleeves { get; init; }

    /// <summary>Whether it is worn without trousers.</summary>
    public bool IsDress { get; init; }

    /// <summary>
    /// Yields the same eight slots for each outfit, with null where nothing is drawn. Short fills
    /// shoulders and "sleeve-short" but no cuffs; Long fills shoulders, "sleeve-long" and cuffs;
    /// None leaves all six arm slots empty. The cuff is separate because it follows the forearm,
    /// while the sleeve follows the upper arm.
    /// </summary>
    internal override IEnumerable<(string Slot, Sprite? Sprite)> Cut(Color skin) =>
        [
            .. FrontAndBack("clothes", skin),
            .. Pair("shoulder", Sleeves == Sleeves.None ? null : "shoulder", skin),
            .. Pair(
                "sleeve",
                Sleeves switch
                {
                    Sleeves.Short => "sleeve-short",
                    Sleeves.Long => "sleeve-long",
                    _ => null,
                },
                skin
            ),
            .. Pair("cuff", Sleeves == Sleeves.Long ? "cuff" : null, skin),
        ];
}
