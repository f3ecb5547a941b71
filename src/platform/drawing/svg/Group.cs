/*
 * Draws and measures a set of figures as one unit. Draw saves the canvas, applies the matrix and
 * the clip, opens a layer if fading or blurring calls for one, and passes the children the
 * combined colour map. Measure follows the same geometry without painting, and hidden groups and
 * markers yield nothing from either.
 */
using SkiaSharp;

namespace Tozzle.Platform.Svg;

/// <summary>Figures that are moved, faded, clipped, blurred or recoloured together.</summary>
internal sealed record Group(IReadOnlyList<Figure> Children) : Figure
{
    public string? Id { get; init; }
    public SKMatrix Matrix { get; init; } = SKMatrix.Identity;
    public SKPoint? Pivot { get; init; }
    public float Opacity { get; init; } = 1;
    public float Blur { get; init; }
    public SKPath? Clip { get; init; }
    public ColorMap? Colors { get; init; }
    public bool IsHidden { get; init; }
    public bool IsMarker { get; init; }

    public override void Draw(SKCanvas canvas, ColorMap colors)
    {
        if (IsHidden || IsMarker)
            return;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(Matrix);
        if (Clip is not null)
            canvas.ClipPath(Clip, antialias: true);
        // The canvas already carries Matrix, so the layer's box is measured in the group's own
        // coordinates. Without any measurable content there is no layer.
        if ((Opacity < 1 || Blur > 0) && MeasureContent(SKMatrix.Identity) is { } box)
        {
            using var blur = Blur > 0 ? SKImageFilter.CreateBlur(Blur, Blur) : null;
            using var paint = new SKPaint
            {
                Color = Color.White.WithAlpha(Opacity).ToSkia(),
                ImageFilter = blur,
            };
            canvas.SaveLayer(SKRect.Inflate(box, 2, 2), paint);
        }
        var inside = Colors?.Then(colors) ?? colors;
        foreach (var child in Children)
            child.Draw(canvas, inside);
    }

    public override SKRect? Measure(SKMatrix matrix) =>
        IsHidden || IsMarker ? null : MeasureContent(matrix.PreConcat(Matrix));

    private SKRect? MeasureContent(SKMatrix matrix)
    {
        var boxes = Children.Select(child => child.Measure(matrix)).OfType<SKRect>().ToList();
        if (boxes.Count == 0)
            return null;
        var box = Widen(boxes.Aggregate(SKRect.Union), 3 * Blur, matrix);
        // The clip comes after the widening because it cuts the blur's spill too. A Blur of 2
        // widens by 6, and the clip then trims that.
        return Clip is null ? box : SKRect.Intersect(box, Measure(Clip, matrix));
    }
}
