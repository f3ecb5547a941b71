using SkiaSharp;

namespace Tozzle.Platform;

/// <summary>
/// A vector picture with a pivot. It is immutable, so games on different threads may share it;
/// the <see cref="Painter"/> rasterises it once and draws the image from then on.
/// </summary>
public sealed class Sprite
{
    /// <summary>How many pixels of a drawing make one unit.</summary>
    public const float PixelsPerUnit = 100;

    private readonly Action<SKCanvas> paint;

    /// <param name="name">Shown in errors.</param>
    /// <param name="pixelBounds">What <paramref name="paint"/> covers, in its own coordinates.</param>
    /// <param name="paint">Draws in pixels of the drawing, y down, with the pivot at the origin.</param>
    internal Sprite(string name, SKRect pixelBounds, Action<SKCanvas> paint)
    {
        this.paint = paint;
        Name = name;
        PixelBounds = pixelBounds;
        Bounds = new Rect(
            new Vector2(pixelBounds.Left, -pixelBounds.Bottom) / PixelsPerUnit,
            new Vector2(pixelBounds.Right, -pixelBounds.Top) / PixelsPerUnit
        );
    }

    public string Name { get; }

    /// <summary>What the picture covers, in units around its pivot.</summary>
    public Rect Bounds { get; }

    internal SKRect PixelBounds { get; }

    /// <summary>The picture fitted to a square, as rows of red, green, blue and straight alpha.</summary>
    public byte[] ToIcon(int side)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(side / 2f, side / 2f);
        canvas.Scale(side / Math.Max(PixelBounds.Width, PixelBounds.Height));
        canvas.Translate(-PixelBounds.MidX, -PixelBounds.MidY);
        paint(canvas);
        return bitmap.Bytes;
    }

    /// <summary>A new image of it, with this many pixels to each of the drawing's.</summary>
    public SKImage ToImage(float scale = 1)
    {
        var area = SKRectI.Round(SKMatrix.CreateScale(scale, scale).MapRect(PixelBounds));
        using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height));
        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.Scale(scale);
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>The same picture, some units further from its pivot.</summary>
    public Sprite Moved(Vector2 offset) =>
        offset == Vector2.Zero
            ? this
            : Mapped(SKMatrix.CreateTranslation(offset.X * PixelsPerUnit, -offset.Y * PixelsPerUnit));

    /// <summary>The same picture, drawn larger or smaller about its pivot.</summary>
    public Sprite Scaled(float factor) => Mapped(SKMatrix.CreateScale(factor, factor));

    internal void Paint(SKCanvas canvas) => paint(canvas);

    public override string ToString() => Name;

    private Sprite Mapped(SKMatrix matrix) =>
        new(
            Name,
            matrix.MapRect(PixelBounds),
            canvas =>
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Concat(matrix);
                paint(canvas);
            }
        );
}
