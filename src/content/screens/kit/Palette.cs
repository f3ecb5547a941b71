/*
 * Holds the shared colours that the widgets and templates draw with, so a change here shows
 * wherever the name is used.
 */
namespace Tozzle.Content;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x3d2b35);
    public static readonly Color Paper = Color.Hex(0xfff7ea);
    public static readonly Color Cream = Color.Hex(0xffe9c7);
    public static readonly Color Tan = Color.Hex(0xd9a066);
    public static readonly Color Red = Color.Hex(0xef5b5b);
    public static readonly Color Orange = Color.Hex(0xff9440);
    public static readonly Color Yellow = Color.Hex(0xffc94d);
    public static readonly Color Green = Color.Hex(0x5fb85f);
    public static readonly Color Mint = Color.Hex(0x8fd0c0);
    public static readonly Color Sky = Color.Hex(0xcfeeff);
    /// <summary>
    /// Doubles as the key for recolouring: Shapes, MenuArt and Logos build a ColorMap that replaces
    /// exactly this blue in a drawing. Change it without repainting the drawings and the swap no
    /// longer finds its colour.
    /// </summary>
    public static readonly Color Blue = Color.Hex(0x4aa8e0);
    public static readonly Color Navy = Color.Hex(0x4a6190);
    public static readonly Color Purple = Color.Hex(0x9b7fd1);
    public static readonly Color Plum = Color.Hex(0x5b4a8a);
    public static readonly Color Pink = Color.Hex(0xff8f95);
    public static readonly Color Grey = Color.Hex(0xaab5c5);
    public static readonly Color Slate = Color.Hex(0x6b6478);
}
