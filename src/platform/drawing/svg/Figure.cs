using SkiaSharp;

namespace Tozzle.Platform.Svg;

/// <summary>A shape or a group of a drawing, ready to paint, in pixels with y down.</summary>
internal abstract record Figure
{
    public abstract void Draw(SKCanvas canvas, ColorMap colors);

    /// <summary>What the figure covers after a transform, strokes included; null when it shows nothing.</summary>
    public abstract SKRect? Measure(SKMatrix matrix);

    public Sprite ToSprite(string name, SKPoint pivot, ColorMap colors) =>
        new(
            name,
            Measure(SKMatrix.CreateTranslation(-pivot.X, -pivot.Y)) ?? SKRect.Empty,
            canvas =>
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(-pivot.X, -pivot.Y);
                Draw(canvas, colors);
            }
        );

    protected static SKRect Measure(SKPath path, SKMatrix matrix)
    {
        using var moved = new SKPath(path);
        moved.Transform(matrix);
        return moved.TightBounds;
    }

    /// <summary>Widens a box by a margin that was measured before the transform.</summary>
    protected static SKRect Widen(SKRect box, float margin, SKMatrix matrix) =>
        SKRect.Inflate(
            box,
            margin * float.Hypot(matrix.ScaleX, matrix.SkewX),
            margin * float.Hypot(matrix.SkewY, matrix.ScaleY)
        );
}
