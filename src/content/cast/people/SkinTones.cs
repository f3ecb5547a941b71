/*
 * Offers ready skin colours. Fair is also the tone that recolouring looks for in the drawings, so
 * it must match the skin drawn there.
 */
namespace Tozzle.Content;

/// <summary>The usual colours of skin.</summary>
public static class SkinTones
{
    public static readonly Color Pale = Color.Hex(0xffe8d8);
    public static readonly Color Fair = Color.Hex(0xffd9bd);
    public static readonly Color Tan = Color.Hex(0xefb98d);
    public static readonly Color Olive = Color.Hex(0xd9a172);
    public static readonly Color Brown = Color.Hex(0xb97c54);
    public static readonly Color Deep = Color.Hex(0x935d40);
}
