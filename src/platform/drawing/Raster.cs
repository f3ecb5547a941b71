using SkiaSharp;

namespace Tozzle.Platform;

/// <summary>A sprite at one density: a patch of an image that it may share with others.</summary>
internal sealed class Raster
{
    private const int LongestSide = 4096;
    private const float Tolerance = 0.01f;

    private readonly Sprite sprite;

    /// <summary>Where the patch lies around the sprite's pivot, in its own pixels.</summary>
    private readonly SKRectI area;

    /// <param name="sprite">What it shows.</param>
    /// <param name="density">Pixels of the image to one pixel of the drawing.</param>
    public Raster(Sprite sprite, float density)
    {
        this.sprite = sprite;
        Density = density;
        // A clear pixel all round keeps the edges smooth when the image is turned or scaled.
        var covered = SKMatrix.CreateScale(Density, Density).MapRect(sprite.PixelBounds);
        area = SKRectI.Inflate(SKRectI.Ceiling(covered, outwards: true), 1, 1);
        ToSpriteUnits =
            Matrix3x2.CreateTranslation(area.Left, area.Top)
            * Matrix3x2.CreateScale(new Vector2(1, -1) / (Density * Sprite.PixelsPerUnit));
    }

    public float Density { get; }
    public SKSizeI Size => area.Size;

    /// <summary>Where the patch lies around the sprite's pivot, in its own pixels.</summary>
    public SKRectI Area => area;
    public long Pixels => (long)area.Width * area.Height;
    public Matrix3x2 ToSpriteUnits { get; }

    public RasterPage Page { get; set; } = null!;

    /// <summary>Whether it has been given its place on a page, which is done as it is delivered.</summary>
    public bool IsLaidOut => Page is not null;

    /// <summary>Its place on the page.</summary>
    public SKRectI Patch { get; set; }

    /// <summary>Known only of a raster on a graphics card.</summary>
    public Coverage Coverage { get; set; } = null!;

    /// <summary>The density, lowered if need be to what a graphics card can hold.</summary>
    public static float Limit(Sprite sprite, float density) =>
        Math.Min(density, LongestSide / Math.Max(sprite.PixelBounds.Width, sprite.PixelBounds.Height));

    public bool Has(float density) => Math.Abs(Density / density - 1) < Tolerance;

    public bool Reaches(float density) => Density / density > 1 - Tolerance;

    /// <summary>Paints some rows of the patch, counted from the top of the page. Any thread may.</summary>
    public void Paint(SKBitmap page, int top, int bottom)
    {
        using var pixels = page.PeekPixels();
        using var rows = pixels.ExtractSubset(new SKRectI(Patch.Left, top, Patch.Right, bottom));
        using var surface = SKSurface.Create(rows);
        surface.Canvas.Translate(-area.Left, Patch.Top - top - area.Top);
        surface.Canvas.Scale(Density);
        sprite.Paint(surface.Canvas);
    }
}
