/*
 * Paints one path and reports the area it covers. Draw puts the stroke before or after the fill,
 * and both obtain their paint from CreatePaint, which lets the brush set a colour or a shader and
 * then applies the opacity.
 */
using SkiaSharp;

namespace Tozzle.Platform.Svg;

/// <summary>One path with its fill and its stroke.</summary>
internal sealed record Shape(SKPath Path, Style Style) : Figure
{
    private readonly SKRect box = Path.TightBounds;

    /// <summary>
    /// Skia draws a stroke of width zero as a hairline, so such a stroke is dropped here.
    /// </summary>
    private Brush? Stroke => Style.StrokeWidth > 0 ? Style.Stroke : null;

    public override void Draw(SKCanvas canvas, ColorMap colors)
    {
        if (Style.IsStrokeBehind)
            DrawStroke(canvas, colors);
        if (Style.Fill is { } fill)
        {
            using var paint = CreatePaint(fill, Style.FillOpacity, colors);
            canvas.DrawPath(Path, paint);
        }
        if (!Style.IsStrokeBehind)
            DrawStroke(canvas, colors);
    }

    public override SKRect? Measure(SKMatrix matrix)
    {
        var hasCorners = Style.Join == SKStrokeJoin.Miter || Style.Cap == SKStrokeCap.Square;
        // Half of a stroke lies outside the path, so width 4 reaches 2. Mitres and square caps
        // stick out further and are given the full 4.
        var reach = Stroke is null ? 0 : Style.StrokeWidth * (hasCorners ? 1 : 0.5f);
        return Widen(Measure(Path, matrix), reach, matrix);
    }

    private void DrawStroke(SKCanvas canvas, ColorMap colors)
    {
        if (Stroke is null)
            return;
        using var paint = CreatePaint(Stroke, Style.StrokeOpacity, colors);
        // A dash effect needs an even count of lengths. Doubling turns 5 3 1 into 5 3 1 5 3 1 and
        // leaves an even pattern unchanged.
        using var dashes = Style.Dashes is []
            ? null
            : SKPathEffect.CreateDash([.. Style.Dashes, .. Style.Dashes], 0);
        paint.IsStroke = true;
        paint.StrokeWidth = Style.StrokeWidth;
        paint.StrokeCap = Style.Cap;
        paint.StrokeJoin = Style.Join;
        paint.PathEffect = dashes;
        canvas.DrawPath(Path, paint);
    }

    private SKPaint CreatePaint(Brush brush, float opacity, ColorMap colors)
    {
        var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        brush.Load(paint, box, Style.Color, colors);
        // Opacity must follow Load, which may replace the colour. It scales the brush's own alpha:
        // 255 at 0.5 becomes 127.
        paint.Color = paint.Color.WithAlpha((byte)(paint.Color.Alpha * opacity));
        return paint;
    }
}
