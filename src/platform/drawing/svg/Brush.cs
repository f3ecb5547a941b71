using System.Xml.Linq;
using SkiaSharp;

namespace Tozzle.Platform.Svg;

/// <summary>What a fill or a stroke is painted with.</summary>
internal abstract class Brush
{
    /// <summary>Null for "none".</summary>
    public static Brush? Parse(XElement element, string value)
    {
        if (value == "none")
            return null;
        if (!value.StartsWith("url("))
            return SolidBrush.Parse(element, value);
        var source = SvgFile.Follow(element, value);
        return source.Tag switch
        {
            "linearGradient" or "radialGradient" => new GradientBrush(source),
            "pattern" => new PatternBrush(source),
            _ => throw element.Error($"{value} is neither a gradient nor a pattern"),
        };
    }

    /// <summary>Readies a white paint for a shape that fills the box.</summary>
    public abstract void Load(SKPaint paint, SKRect box, Color current, ColorMap colors);
}
