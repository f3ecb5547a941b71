using SkiaSharp;

namespace Tozzle.Platform;

// A panel of any size, drawn from one image of its shape at the shape's own size: the corners keep their size, and
// the edges and the middle stretch. Nine patches of one raster meet without a seam, since the pixels on each side of
// a cut are the raster's own.
public sealed partial class Painter
{
    /// <param name="sprite">The shape.</param>
    /// <param name="border">How many of its pixels at each side keep their size. They shrink in a panel too small.</param>
    /// <param name="size">The panel's size, in the shape's pixels.</param>
    /// <param name="toWorld">From the units of the panel, whose pivot is its centre.</param>
    /// <param name="tint">Multiplies the image.</param>
    /// <param name="restScale">As for <see cref="Draw"/>.</param>
    internal void DrawSliced(
        Sprite sprite,
        float border,
        Vector2 size,
        in Matrix3x2 toWorld,
        Color tint,
        float restScale = 1
    )
    {
        var toPixels = toWorld * worldToPixels;
        var panel = Rect.Around(Vector2.Zero, size / Sprite.PixelsPerUnit);
        var isSeen = toPixels.GetDeterminant() != 0 && panel.Transformed(toPixels).Overlaps(viewport);
        if (sprite.PixelBounds.IsEmpty || !(isSeen || isPreparing))
            return;
        if (isTracing)
        {
            Trace(new PanelShape(size, ImageFit.Stretch, border, CornerRadius: 0).Of(sprite), toPixels, tint);
            return;
        }
        var density = DensityFor(toWorld, restScale);
        if (isPreparing)
        {
            rasters.Order(sprite, density);
            return;
        }

        var raster = rasters.Get(sprite, density, makeDo: PreparesAhead);
        var shape = sprite.PixelBounds;
        border = Math.Min(border, Math.Min(shape.Width, shape.Height) / 2 - 0.5f);
        var shrink = Math.Min(border, Math.Min(size.X, size.Y) / 2) / border;
        var (from, to) = (
            raster.OnPage(new Vector2(shape.Left, shape.Top)),
            raster.OnPage(new Vector2(shape.Right, shape.Bottom))
        );
        var (patch, step) = (raster.Patch, border * raster.Density);
        var across = Cuts.Of(patch.Left, patch.Right, from.X, to.X, step, size.X * raster.Density, shrink);
        var down = Cuts.Of(patch.Top, patch.Bottom, from.Y, to.Y, step, size.Y * raster.Density, shrink);

        // The panel's pixels at this density, y down from its centre, are the raster's: whole ones, if nothing
        // scales it, so that its corners are as sharp as the raster.
        var unit = 1 / (raster.Density * Sprite.PixelsPerUnit);
        var panelToPixels = Matrix3x2.CreateScale(unit, -unit) * toPixels;
        if (IsUnscaled(panelToPixels, (int)MathF.Ceiling(Math.Max(across.Length, down.Length))))
        {
            var corner = Vector2.Transform(new Vector2(across.Target.X, down.Target.X), panelToPixels);
            panelToPixels.Translation += Vector2.Round(corner) - corner;
        }
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            StampPatch(raster, across.Cell(column), down.Cell(row), panelToPixels, tint);
    }

    private void StampPatch(
        Raster raster,
        (int From, int To, float Onto, float Scale) across,
        (int From, int To, float Onto, float Scale) down,
        in Matrix3x2 panelToPixels,
        Color tint
    )
    {
        if (across.To <= across.From || down.To <= down.From)
            return;
        var patch = new SKRectI(across.From, down.From, across.To, down.To);
        var toPixels =
            new Matrix3x2(
                across.Scale,
                0,
                0,
                down.Scale,
                across.Onto - across.From * across.Scale,
                down.Onto - down.From * down.Scale
            ) * panelToPixels;
        if (gpu is not null)
        {
            batch.Add(
                canvas,
                (raster.Page.Smooth, SKBlendMode.SrcOver),
                new(in patch),
                toPixels,
                tint.ToSkia()
            );
            return;
        }
        SetMatrix(toPixels);
        Ink(Color.White.WithAlpha(tint.A), TintFilter(tint));
        canvas.DrawImage(raster.Page.Image, patch, patch, Smooth, paint);
    }

    /// <summary>
    /// Where one side of a sliced panel is cut: on the page, and in the panel's pixels at the raster's density.
    /// Each corner runs from the edge of the raster, past the shape's edge, to the cut.
    /// </summary>
    private readonly record struct Cuts(Vector4 Source, Vector4 Target)
    {
        public float Length => Target.W - Target.X;

        /// <param name="start">Where the raster begins on the page.</param>
        /// <param name="end">Where it ends.</param>
        /// <param name="from">Where the shape begins on the page.</param>
        /// <param name="to">Where it ends.</param>
        /// <param name="border">The part of the shape that keeps its size, in the raster's pixels.</param>
        /// <param name="length">The panel's length, in the raster's pixels.</param>
        /// <param name="shrink">What the corners are multiplied by.</param>
        public static Cuts Of(
            int start,
            int end,
            float from,
            float to,
            float border,
            float length,
            float shrink
        )
        {
            var first = MathF.Round(from + border);
            var last = Math.Max(first + 1, MathF.Round(to - border));
            var (before, after) = (from - start, end - to);
            // Corners that keep their size are as sharp as the raster when there are whole pixels between them.
            var whole = length + (before + after) * shrink;
            whole = shrink == 1 ? MathF.Round(whole) : whole;
            var begins = -length / 2 - before * shrink;
            return new Cuts(
                new Vector4(start, first, last, end),
                new Vector4(
                    begins,
                    begins + (first - start) * shrink,
                    begins + whole - (end - last) * shrink,
                    begins + whole
                )
            );
        }

        /// <summary>The nth of the three parts: its pixels on the page, where it goes, and how much it stretches.</summary>
        public (int From, int To, float Onto, float Scale) Cell(int n)
        {
            var (from, to) = ((int)Source[n], (int)Source[n + 1]);
            return (from, to, Target[n], Math.Max(0, Target[n + 1] - Target[n]) / Math.Max(1, to - from));
        }
    }
}
