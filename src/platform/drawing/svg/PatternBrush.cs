using System.Xml.Linq;
using SkiaSharp;

namespace Tozzle.Platform.Svg;

/// <summary>A repeated tile, measured in pixels. It takes the current colour of the shape that it fills.</summary>
internal sealed class PatternBrush(XElement pattern) : Brush
{
    public override void Load(SKPaint paint, SKRect box, Color current, ColorMap colors)
    {
        var tile = SKRect.Create(pattern.Number("width"), pattern.Number("height"));
        var matrix = pattern
            .Transform("patternTransform")
            .PreConcat(SKMatrix.CreateTranslation(pattern.Number("x"), pattern.Number("y")));
        var style = Style.Around(pattern).With(pattern) with { Color = current };

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(tile);
        foreach (var figure in FigureReader.ReadChildren(pattern, style))
            figure.Draw(canvas, colors);
        using var picture = recorder.EndRecording();
        using var shader = picture.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Repeat,
            SKFilterMode.Linear,
            matrix,
            tile
        );
        paint.Shader = shader;
    }
}
