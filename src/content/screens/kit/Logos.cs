/*
 * Lays out six separately drawn letters on one widget, each recoloured, tilted and set swaying.
 */
namespace Tozzle.Content;

/// <summary>The game's name in dancing letters, about 560 by 170.</summary>
public static class Logos
{
    private static readonly (string Id, float X, Color Color)[] Letters =
    [
        ("t", -222, Palette.Blue),
        ("o", -124, Palette.Blue),
        ("z", -14, Palette.Pink),
        ("z", 82, Color.Hex(0x6fc4f2)),
        ("l", 166, Palette.Blue),
        ("e", 246, Palette.Blue),
    ];

    public static SceneObject Logo(this SceneObject parent)
    {
        var (logo, drawing) = (parent.Widget("Logo"), Illustration.Load("screens/kit/logo.svg"));
        foreach (var (index, (id, x, color)) in Letters.Index())
        {
            // The map swaps the drawing's blue for the letter's colour, so a blue letter maps to
            // itself.
            var letter = logo.Art(id, drawing.Part(id, new ColorMap((Palette.Blue, color)))).At(x, -52);
            // Tilts alternate, 3 then -3, and the sway's second number grows from 1.3 to 2.15, so
            // no two letters move alike.
            letter.Turned(index % 2 == 0 ? 3 : -3).Swaying(2.5f, 1.3f + 0.17f * index);
        }
        return logo;
    }
}
