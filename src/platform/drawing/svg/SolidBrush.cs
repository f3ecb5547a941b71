using System.Xml.Linq;
using SkiaSharp;

namespace Tozzle.Platform.Svg;

/// <summary>One colour: its own, or the inherited one made darker (a negative tone) or lighter.</summary>
internal sealed class SolidBrush(Color? own, float tone = 0) : Brush
{
    public static new SolidBrush Parse(XElement element, string value) =>
        value == "currentColor" ? new(null)
        : value.StartsWith("tone(") ? new(null, SvgElements.ParseNumbers(value).Single())
        : new(ParseColor(element, value));

    public static Color ParseColor(XElement element, string value) =>
        value switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            ['#', ..] when value.Length is 4 or 7 && SKColor.TryParse(value, out var color) => Color.Hex(
                (int)((uint)color & 0xffffff)
            ),
            _ => throw element.Error($"\"{value}\" is not a colour like #rgb or #rrggbb"),
        };

    public Color Resolve(Color current, ColorMap colors)
    {
        var color = colors[own ?? current];
        return tone >= 0
            ? Color.Lerp(color, Color.White.WithAlpha(color.A), tone)
            : new(Deepen(color.R, 0.13f), Deepen(color.G, 0.14f), Deepen(color.B, 0.11f), color.A);
    }

    public override void Load(SKPaint paint, SKRect box, Color current, ColorMap colors) =>
        paint.Color = Resolve(current, colors).ToSkia();

    // The power darkens the weak channels most, so a shade grows richer rather than greyer.
    private float Deepen(float channel, float dimming) =>
        MathF.Pow(channel, 1 - 0.4f * tone) * (1 + dimming * tone);
}
