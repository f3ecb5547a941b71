/*
 * Fills "beard" in front of the mouth and, where the drawing has one, "beard-back" behind it.
 * Wearing any beard, even Stubble, also makes PersonRig set the mouth 9 lower.
 */
namespace Tozzle.Content;

/// <summary>Hair on the face. Its "-back" lies under the mouth.</summary>
public sealed record Beard(Illustration Drawing, string Id) : Wearable(Drawing, Id)
{
    public static readonly Beard Moustache = new Beard(Sheets.Accessories, "moustache").In(HairColors.Brown);
    public static readonly Beard Handlebar = new Beard(Sheets.Accessories, "handlebar").In(HairColors.Black);
    public static readonly Beard Full = new Beard(Sheets.Accessories, "full-beard").In(HairColors.Brown);
    public static readonly Beard Long = new Beard(Sheets.Accessories, "long-beard").In(HairColors.White);
    public static readonly Beard Goatee = new Beard(Sheets.Accessories, "goatee").In(HairColors.Black);
    public static readonly Beard Stubble = new Beard(Sheets.Accessories, "stubble").In(HairColors.Black);

    /// <summary>
    /// A beard without a "-back" group yields null for that slot.
    /// </summary>
    internal override IEnumerable<(string Slot, Sprite? Sprite)> Cut(Color skin) =>
        FrontAndBack("beard", skin);
}
