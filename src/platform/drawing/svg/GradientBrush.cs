/*
 * Turns a gradient element into a shader on the paint. The element is read again at each Load,
 * because the stop colours depend on the current colour and the colour map, and the geometry may
 * depend on the shape's box.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Tozzle.Platform.Svg;

/// <summary>A linear or radial gradient.</summary>
internal sealed class GradientBrush(XElement gradient) : Brush
{
    public override void Load(SKPaint paint, SKRect box, Color current, ColorMap colors)
    {
        var offsets = gradient.Elements().Select(stop => stop.Number("offset")).ToArray();
        var stops = gradient.Elements().Select(stop => ColorOf(stop, current, colors)).ToArray();
        var matrix = gradient.Transform("gradientTransform");
        // By default, coordinates are fractions of the box, applied after the gradient's own
        // transform: with left 20 and width 50, x from 0 to 1 runs from 20 to 70.
        if (gradient.Text("gradientUnits") != "userSpaceOnUse")
            matrix = matrix.PostConcat(
                SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top)
            );

        using var shader =
            gradient.Tag == "linearGradient"
                ? SKShader.CreateLinearGradient(
                    new(gradient.Number("x1"), gradient.Number("y1")),
                    new(gradient.Number("x2", 1), gradient.Number("y2")),
                    stops,
                    offsets,
                    SKShaderTileMode.Clamp,
                    matrix
                )
                : SKShader.CreateRadialGradient(
                    new(gradient.Number("cx", 0.5f), gradient.Number("cy", 0.5f)),
                    gradient.Number("r", 0.5f),
                    stops,
                    offsets,
                    SKShaderTileMode.Clamp,
                    matrix
                );
        // The paint holds its own reference to the shader, so disposing this one is harmless.
        paint.Shader = shader;
    }

    /// <summary>
    /// Opacity is set after the colour is resolved, so a swapped colour keeps the stop's opacity.
    /// </summary>
    private static SKColor ColorOf(XElement stop, Color current, ColorMap colors) =>
        SolidBrush
            .Parse(stop, stop.Text("stop-color") ?? "black")
            .Resolve(current, colors)
            .WithAlpha(stop.Number("stop-opacity", 1))
            .ToSkia();
}
