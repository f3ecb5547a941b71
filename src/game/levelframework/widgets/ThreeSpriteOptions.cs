namespace Tozzle;

/// <summary>The three versions of one part of a face, with the keys that describe them.</summary>
public sealed class ThreeSpriteOptions
{
    internal Sprite[] spriteOptions = new Sprite[3];
    internal string[] stringOptions = new string[3];
}
