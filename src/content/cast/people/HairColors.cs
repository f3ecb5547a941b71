/*
 * Offers ready colours to the presets of Hair and Beard. They are conveniences, not limits: hair
 * takes any Color, as the green Mohawk shows.
 */
namespace Tozzle.Content;

/// <summary>The usual colours of hair.</summary>
public static class HairColors
{
    public static readonly Color Black = Color.Hex(0x3f3648);
    public static readonly Color Brown = Color.Hex(0x7a4332);
    public static readonly Color Auburn = Color.Hex(0xb04f38);
    public static readonly Color Ginger = Color.Hex(0xd9823a);
    public static readonly Color Blond = Color.Hex(0xf5cd66);
    public static readonly Color Grey = Color.Hex(0xd0cad8);
    public static readonly Color White = Color.Hex(0xf1edf3);
}
