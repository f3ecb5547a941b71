/*
 * Cuts a hair style into a front over the face and an optional back behind the body. Its colours
 * reach further than its own slots: Features.Draw uses them for the brows, so changing the hair
 * colour changes the brows in each expression.
 */
namespace Tozzle.Content;

/// <summary>A hair style, drawn around the centre of the head. The brows take its colour.</summary>
public sealed record Hair(Illustration Drawing, string Id) : Wearable(Drawing, Id)
{
    public static readonly Hair Bob = new Hair(Sheets.Hair, "bob").In(HairColors.Brown);
    public static readonly Hair Long = new Hair(Sheets.Hair, "long").In(HairColors.Black);
    public static readonly Hair Waves = new Hair(Sheets.Hair, "waves").In(HairColors.Blond);
    public static readonly Hair Bun = new Hair(Sheets.Hair, "bun").In(HairColors.Grey);
    /// <summary>
    /// The second colour dyes the parts drawn as trim, apart from the hair itself.
    /// </summary>
    public static readonly Hair Pigtails = new Hair(Sheets.Hair, "pigtails").In(
        HairColors.Black,
        Palette.Yellow
    );
    public static readonly Hair Ponytail = new Hair(Sheets.Hair, "ponytail").In(
        HairColors.Auburn,
        Palette.Mint
    );
    public static readonly Hair Plaits = new Hair(Sheets.Hair, "plaits").In(HairColors.Ginger, Palette.Blue);
    public static readonly Hair Afro = new Hair(Sheets.Hair, "afro").In(HairColors.Black);
    public static readonly Hair Curls = new Hair(Sheets.Hair, "curls").In(HairColors.Auburn);
    public static readonly Hair Rollers = new Hair(Sheets.Hair, "rollers").In(HairColors.Brown, Palette.Pink);
    public static readonly Hair Tousled = new Hair(Sheets.Hair, "tousled").In(HairColors.Black);
    public static readonly Hair Parted = new Hair(Sheets.Hair, "parted").In(HairColors.Brown);
    public static readonly Hair Spiky = new Hair(Sheets.Hair, "spiky").In(HairColors.Blond);
    public static readonly Hair Crop = new Hair(Sheets.Hair, "crop").In(HairColors.Black);
    public static readonly Hair Quiff = new Hair(Sheets.Hair, "quiff").In(HairColors.Brown);
    public static readonly Hair Bowl = new Hair(Sheets.Hair, "bowl").In(HairColors.Ginger);
    /// <summary>
    /// Hair colours need not come from HairColors; the brows turn green as well.
    /// </summary>
    public static readonly Hair Mohawk = new Hair(Sheets.Hair, "mohawk").In(Palette.Green);
    public static readonly Hair Balding = new Hair(Sheets.Hair, "balding").In(HairColors.White);
    public static readonly Hair Tuft = new Hair(Sheets.Hair, "tuft").In(HairColors.Ginger);
    /// <summary>
    /// A person cannot have null hair by type, so baldness is a style of its own. Its brown still
    /// matters, because the brows take it.
    /// </summary>
    public static readonly Hair Bald = new Hair(Sheets.Hair, "bald").In(HairColors.Brown);

    /// <summary>
    /// The "hair-back" slot lies behind clothes and limbs but in front of "hat-back", and stays
    /// empty for a style without a back group.
    /// </summary>
    internal override IEnumerable<(string Slot, Sprite? Sprite)> Cut(Color skin) =>
        FrontAndBack("hair", skin);
}
