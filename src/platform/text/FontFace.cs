using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tozzle.Platform;

/// <summary>One font, ready to shape and to draw. It is immutable and lives as long as the process.</summary>
internal sealed class FontFace
{
    private readonly SKTypeface typeface;

    private FontFace(SKTypeface typeface, Blob data, int index)
    {
        this.typeface = typeface;
        using var face = new Face(data, index);
        UnitsPerEm = face.UnitsPerEm;
        Shaper = new Font(face);
        Shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);
    }

    public Font Shaper { get; }
    public float UnitsPerEm { get; }
    public string Family => typeface.FamilyName;

    /// <summary>The file is mapped, not read: only the pages of the glyphs in use take memory.</summary>
    public static FontFace? Open(string path)
    {
        if (!File.Exists(path) || SKTypeface.FromFile(path) is not { } typeface)
            return null;
        using var data = Blob.FromFile(path);
        return new FontFace(typeface, data, 0);
    }

    public static FontFace Of(SKTypeface typeface)
    {
        using var data = typeface.OpenStream(out var index)?.ToHarfBuzzBlob();
        return new FontFace(typeface, data ?? Blob.Empty, index);
    }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Unhinted, because the picture is scaled to the window after it is laid out.</summary>
    public SKFont AtSize(float size) =>
        new(typeface, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            BaselineSnap = false,
        };
}
