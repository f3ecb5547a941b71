using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tozzle.Platform;

/// <summary>
/// A shape for a sprite to be sliced, cropped or rounded to. The result is a sprite of its own,
/// made once and shared, so that a frame draws it as one image.
/// </summary>
internal readonly record struct PanelShape(Vector2 Size, ImageFit Fit, float Slice, float CornerRadius)
{
    private static readonly ConditionalWeakTable<Sprite, ConcurrentDictionary<PanelShape, Sprite>> Made = [];
    private static readonly Sprite Blank = new(
        "panel",
        SKRect.Create(1, 1),
        canvas => canvas.DrawColor(SKColors.White, SKBlendMode.SrcOver)
    );

    private static readonly ConcurrentDictionary<float, Sprite> Rounded = [];

    /// <summary>
    /// A white square just wide enough for two corners of this radius. Sliced, it is any plain panel with such
    /// corners: one small image, where a panel of its own would take an image of every size.
    /// </summary>
    public static Sprite Corners(float radius) =>
        Rounded.GetOrAdd(
            radius,
            static radius =>
            {
                var area = Centered(new Vector2(2 * radius + 2));
                return new Sprite(
                    "panel",
                    area,
                    canvas =>
                    {
                        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                        canvas.DrawRoundRect(area, radius, radius, paint);
                    }
                );
            }
        );

    /// <summary>What to multiply <paramref name="picture"/> by to fit it to <paramref name="room"/>.</summary>
    public static Vector2 Scale(Vector2 picture, Vector2 room, ImageFit fit)
    {
        var scale = room / picture;
        return fit switch
        {
            ImageFit.Contain => new Vector2(Math.Min(scale.X, scale.Y)),
            ImageFit.Cover => new Vector2(Math.Max(scale.X, scale.Y)),
            _ => scale,
        };
    }

    /// <summary>The pivot is in the middle. Without a source, the panel is white.</summary>
    public Sprite Of(Sprite? source)
    {
        source ??= Blank;
        return Made.GetOrCreateValue(source)
            .GetOrAdd(this, static (panel, source) => panel.Compose(source), source);
    }

    private Sprite Compose(Sprite source)
    {
        var (panel, area) = (this, Centered(Size));
        return new Sprite(
            source.Name,
            area,
            canvas =>
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                using var outline = new SKRoundRect(area, panel.CornerRadius);
                canvas.ClipRoundRect(outline, antialias: true);
                var from = source.PixelBounds;
                var size = new Vector2(from.Width, from.Height);
                if (panel.Slice > 0)
                    panel.PaintSlices(canvas, source, area);
                else
                    Paint(canvas, source, from, Centered(size * Scale(size, panel.Size, panel.Fit)));
            }
        );
    }

    private void PaintSlices(SKCanvas canvas, Sprite source, SKRect area)
    {
        var from = source.PixelBounds;
        // The middle must keep a width of its own, and a small panel shrinks its corners.
        var border = Math.Min(Slice, Math.Min(from.Width, from.Height) / 2 - 0.5f);
        var corner = Math.Min(border, Math.Min(area.Width, area.Height) / 2);
        for (var cell = 0; cell < 9; cell++)
        {
            var target = Cell(area, corner, cell);
            using var restore = new SKAutoCanvasRestore(canvas);
            // Hard clips share out the pixels exactly; soft ones would leave seams.
            canvas.ClipRect(target, antialias: false);
            Paint(canvas, source, Cell(from, border, cell), target);
        }
    }

    private static SKRect Cell(SKRect whole, float border, int cell)
    {
        float[] xs = [whole.Left, whole.Left + border, whole.Right - border, whole.Right];
        float[] ys = [whole.Top, whole.Top + border, whole.Bottom - border, whole.Bottom];
        var (row, column) = Math.DivRem(cell, 3);
        return new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
    }

    private static void Paint(SKCanvas canvas, Sprite source, SKRect from, SKRect to)
    {
        canvas.Translate(to.Left, to.Top);
        canvas.Scale(to.Width / from.Width, to.Height / from.Height);
        canvas.Translate(-from.Left, -from.Top);
        source.Paint(canvas);
    }

    private static SKRect Centered(Vector2 size) => SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
}
