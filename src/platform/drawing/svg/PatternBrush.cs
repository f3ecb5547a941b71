using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;

namespace Tozzle.Platform.Svg;

/// <summary>A repeated tile, measured in pixels. It takes the current colour of the shape that it fills.</summary>
internal sealed class PatternBrush(XElement pattern) : Brush
{
    /// <summary>
    /// Each colouring of the tile, recorded once: a raster is painted in bands, and the same picture lets them share
    /// the tile's image too.
    /// </summary>
    private readonly ConcurrentDictionary<(Color, ColorMap), SKPicture> tiles = new();

    public override void Load(SKPaint paint, SKRect box, Color current, ColorMap colors)
    {
        var tile = SKRect.Create(pattern.Number("width"), pattern.Number("height"));
        var matrix = pattern
            .Transform("patternTransform")
            .PreConcat(SKMatrix.CreateTranslation(pattern.Number("x"), pattern.Number("y")));
        var picture = tiles.GetOrAdd((current, colors), _ => Record(tile, current, colors));
        using var shader = picture.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Repeat,
            SKFilterMode.Linear,
            matrix,
            tile
        );
        paint.Shader = shader;
    }

    private SKPicture Record(SKRect tile, Color current, ColorMap colors)
    {
        var style = Style.Around(pattern).With(pattern) with { Color = current };
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(tile);
        foreach (var figure in FigureReader.ReadChildren(pattern, style))
            figure.Draw(canvas, colors);
        return recorder.EndRecording();
    }
}
