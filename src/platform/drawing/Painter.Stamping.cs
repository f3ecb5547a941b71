/*
 * Puts a raster's patch of its page onto the canvas. Without a graphics card, Stamp draws at once
 * with the shared paint, which Ink sets before each use. With one, it adds to the batch, so code
 * that draws directly must flush first to keep the order.
 */
using SkiaSharp;

namespace Tozzle.Platform;

// Getting a raster onto the canvas: in a mesh on a graphics card, one by one without.
public sealed partial class Painter
{
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private readonly QuadBatch batch = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];

    private void Stamp(Raster raster, in Matrix3x2 toPixels, Color tint, bool isExact)
    {
        if (gpu is null)
        {
            SetMatrix(toPixels);
            // Skia takes only the paint's alpha for an image, so the hue goes through the filter.
            Ink(Color.White.WithAlpha(tint.A), TintFilter(tint));
            canvas.DrawImage(
                raster.Page.Image,
                raster.Patch,
                SKRect.Create(raster.Size),
                isExact ? Exact : Smooth,
                paint
            );
            return;
        }

        // The cheaper ways of drawing each end the batch, which only a large raster repays.
        var (solid, mixed) = raster.Coverage;
        var page = isExact && solid.Length + mixed.Length > 1 ? raster.Page.Exact : raster.Page.Smooth;
        // Src replaces what lies beneath; at a tint alpha of 0.5 it would erase the background
        // rather than let it show through.
        var over = isExact && tint.A == 1 ? SKBlendMode.Src : SKBlendMode.SrcOver;
        // A patch at 100, 40 on its page is first moved to 0, 0, where toPixels expects the
        // raster's corner.
        var fromPage = Matrix3x2.CreateTranslation(-raster.Patch.Left, -raster.Patch.Top) * toPixels;
        batch.Add(canvas, (page, over), solid, fromPage, tint.ToSkia());
        batch.Add(canvas, (page, SKBlendMode.SrcOver), mixed, fromPage, tint.ToSkia());
    }

    private void Ink(Color color, SKColorFilter? filter)
    {
        paint.Color = color.ToSkia();
        paint.ColorFilter = filter;
    }

    private SKColorFilter? TintFilter(Color tint)
    {
        // Without alpha in the key, a fade reuses one filter throughout.
        var color = tint.WithAlpha(1).ToSkia();
        if (color == SKColors.White)
            return null;
        if (!tints.TryGetValue(color, out var filter))
            tints[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        return filter;
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
