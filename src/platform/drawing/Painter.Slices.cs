using SkiaSharp;

namespace Tozzle.Platform;

// A panel drawn as nine pieces of its picture's one image: the corners as they are, the edges and the middle
// stretched. An image of the whole panel would take as many pixels as the panel covers, for every size of it.
public sealed partial class Painter
{
    private readonly SKRectI[] piece = new SKRectI[1];

    /// <summary>Whether a panel must be drawn whole, as a snapshot keeps the vectors of what it traces.</summary>
    internal bool DrawsWhole => isTracing;

    /// <param name="sprite">The picture, whose border keeps its size.</param>
    /// <param name="border">That border, in pixels of the picture; a panel too small for it shrinks it.</param>
    /// <param name="size">The panel, in pixels of the picture.</param>
    /// <param name="toWorld">From the panel's units, with its middle at the origin.</param>
    /// <param name="restScale">As for <see cref="Draw"/>.</param>
    internal void DrawSliced(
        Sprite sprite,
        float border,
        Vector2 size,
        in Matrix3x2 toWorld,
        Color tint,
        float restScale
    )
    {
        var toPixels = toWorld * worldToPixels;
        var isSeen =
            toPixels.GetDeterminant() != 0
            && Rect.Around(Vector2.Zero, size / Sprite.PixelsPerUnit)
                .Transformed(toPixels)
                .Overlaps(viewport);
        if (sprite.PixelBounds.IsEmpty || !(isSeen || isPreparing))
            return;
        var wanted = DensityFor(sprite, toWorld, restScale);
        if (isPreparing)
        {
            rasters.Order(sprite, wanted);
            return;
        }

        var raster = rasters.Get(sprite, wanted, makeDo: PreparesAhead);
        var bounds = sprite.PixelBounds;
        // The middle must keep a width of its own, and a small panel shrinks its corners.
        border = Math.Min(border, Math.Min(bounds.Width, bounds.Height) / 2 - 0.5f);
        var kept = Math.Min(border, Math.Min(size.X, size.Y) / 2) / border;
        Span<int> columns = stackalloc int[4];
        Span<int> rows = stackalloc int[4];
        Span<float> across = stackalloc float[4];
        Span<float> down = stackalloc float[4];
        var density = raster.Density;
        Cut(
            columns,
            across,
            density,
            (raster.Area.Left, raster.Size.Width),
            (bounds.Left, bounds.Right),
            border,
            kept,
            size.X
        );
        Cut(
            rows,
            down,
            density,
            (raster.Area.Top, raster.Size.Height),
            (bounds.Top, bounds.Bottom),
            border,
            kept,
            size.Y
        );
        var (left, top) = (raster.Patch.Left, raster.Patch.Top);

        // Upright, the pieces are laid on whole pixels of the canvas, so that they meet without a seam and the corners,
        // copied pixel for pixel, stay sharp.
        var toCanvas = PixelsToUnits * toPixels;
        var isUpright = toCanvas.M12 == 0 && toCanvas.M21 == 0;
        for (var cut = 0; cut < 4 && isUpright; cut++)
        {
            across[cut] = MathF.Round(across[cut] * toCanvas.M11 + toCanvas.M31);
            down[cut] = MathF.Round(down[cut] * toCanvas.M22 + toCanvas.M32);
        }
        var after = isUpright ? Matrix3x2.Identity : toCanvas;

        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            piece[0] = new SKRectI(
                left + columns[column],
                top + rows[row],
                left + columns[column + 1],
                top + rows[row + 1]
            );
            if (piece[0].IsEmpty)
                continue;
            var stretch = new Vector2(
                (across[column + 1] - across[column]) / piece[0].Width,
                (down[row + 1] - down[row]) / piece[0].Height
            );
            var fromPage =
                Matrix3x2.CreateTranslation(-piece[0].Left, -piece[0].Top)
                * Matrix3x2.CreateScale(stretch)
                * Matrix3x2.CreateTranslation(across[column], down[row])
                * after;
            StampPiece(raster, fromPage, tint);
        }
    }

    /// <summary>
    /// Where an axis is cut: on the raster, in whole pixels from its edge, and on the panel, in pixels of the picture
    /// from the panel's middle. The raster's clear rim lies beyond the panel's edges as it lies beyond the picture's.
    /// </summary>
    /// <param name="density">The raster's.</param>
    /// <param name="raster">Where the raster begins, in its own pixels around the pivot, and how long it is.</param>
    /// <param name="picture">Where the picture begins and ends, in its pixels.</param>
    /// <param name="border">As for <see cref="DrawSliced"/>.</param>
    /// <param name="kept">How much of the border the panel keeps.</param>
    /// <param name="length">The panel's, in pixels of the picture.</param>
    private static void Cut(
        Span<int> onRaster,
        Span<float> onPanel,
        float density,
        (int Start, int Length) raster,
        (float Start, float End) picture,
        float border,
        float kept,
        float length
    )
    {
        var (start, end) = picture;
        onRaster[0] = 0;
        // The middle keeps at least a row of pixels to stretch, or the panel would have a gap across it.
        onRaster[1] = Math.Min(
            (int)MathF.Round((start + border) * density) - raster.Start,
            raster.Length / 2
        );
        onRaster[2] = Math.Max(onRaster[1] + 1, (int)MathF.Round((end - border) * density) - raster.Start);
        onRaster[3] = raster.Length;
        var half = length / 2;
        float Pixel(int cut) => (cut + raster.Start) / density;
        onPanel[0] = -half - (start - Pixel(onRaster[0])) * kept;
        onPanel[1] = -half + (Pixel(onRaster[1]) - start) * kept;
        onPanel[2] = half - (end - Pixel(onRaster[2])) * kept;
        onPanel[3] = half + (Pixel(onRaster[3]) - end) * kept;
    }

    private void StampPiece(Raster raster, in Matrix3x2 fromPage, Color tint)
    {
        if (gpu is null)
        {
            SetMatrix(fromPage);
            Ink(Color.White.WithAlpha(tint.A), TintFilter(tint));
            canvas.DrawImage(raster.Page.Image, piece[0], piece[0], Smooth, paint);
            return;
        }
        batch.Add(canvas, (raster.Page.Smooth, SKBlendMode.SrcOver), piece, fromPage, tint.ToSkia());
    }
}
