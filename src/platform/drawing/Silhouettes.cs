/*
 * Derives white shapes from a sprite: a filled one, an outline and a glow. Each public method
 * looks in its own weak table and creates the sprite on the first request. That only wraps a
 * delegate; the source is painted through Whiten whenever the result is.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tozzle.Platform;

/// <summary>White sprites made from the shape of another. Each lives as long as its original.</summary>
internal static class Silhouettes
{
    private const float OutlineWidth = 8;
    private const float GlowWidth = 14;

    /// <summary>
    /// The stored sprite's delegate refers to its key, which an ordinary dictionary would therefore
    /// keep alive for good.
    /// </summary>
    private static readonly ConditionalWeakTable<Sprite, Sprite> Solids = [];
    private static readonly ConditionalWeakTable<Sprite, Sprite> Outlines = [];
    private static readonly ConditionalWeakTable<Sprite, Sprite> Glows = [];

    public static Sprite Solid(Sprite of) =>
        Solids.GetValue(
            of,
            static sprite => new(sprite.Name, sprite.PixelBounds, canvas => Whiten(canvas, sprite, null))
        );

    public static Sprite Outline(Sprite of) =>
        Outlines.GetValue(of, static sprite => Halo(sprite, OutlineWidth, 1));

    /// <summary>
    /// The bounds grow by 14 + 3 × 14 = 56 pixels on each side, against 8 + 3 × 1 = 11 for the
    /// outline.
    /// </summary>
    public static Sprite Glow(Sprite of) =>
        Glows.GetValue(of, static sprite => Halo(sprite, GlowWidth, GlowWidth));

    /// <summary>A band around the sprite, hollow so that it can be drawn over it.</summary>
    private static Sprite Halo(Sprite sprite, float width, float blur) =>
        new(
            sprite.Name,
            SKRect.Inflate(sprite.PixelBounds, width + 3 * blur, width + 3 * blur),
            canvas =>
            {
                using var wider = SKImageFilter.CreateDilate(width, width);
                using var softer = SKImageFilter.CreateBlur(blur, blur, wider);
                using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut };
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.SaveLayer();
                Whiten(canvas, sprite, softer);
                // On restoring, this inner layer goes first and takes the sprite's own shape out
                // of the widened white one beneath it.
                canvas.SaveLayer(eraser);
                sprite.Paint(canvas);
            }
        );

    private static void Whiten(SKCanvas canvas, Sprite sprite, SKImageFilter? filter)
    {
        // SrcIn keeps the alpha of what was painted and replaces its colour with white.
        using var white = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = white, ImageFilter = filter };
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.SaveLayer(paint);
        sprite.Paint(canvas);
    }
}
