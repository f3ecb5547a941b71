/*
 * Works out the painting attributes in force at an element. Styles are immutable: With folds an
 * element's attributes into copies, and Around repeats that from the root down to the parent, so
 * nearer ancestors win. Around leaves out the element itself, whose attributes need a further
 * With. Classes count only once StyleSheet has turned them into attributes.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Tozzle.Platform.Svg;

/// <summary>The painting attributes that an element inherits from the groups around it.</summary>
internal sealed record Style
{
    public static readonly Style Initial = new();

    /// <summary>What "currentColor" and the tones are taken from.</summary>
    public Color Color { get; init; } = Color.Black;
    public Brush? Fill { get; init; } = new SolidBrush(Color.Black);
    public Brush? Stroke { get; init; }
    public float FillOpacity { get; init; } = 1;
    public float StrokeOpacity { get; init; } = 1;
    public float StrokeWidth { get; init; } = 1;
    /// <summary>
    /// Empty means a solid line.
    /// </summary>
    public float[] Dashes { get; init; } = [];
    /// <summary>
    /// Round caps and joins are the default here, whereas SVG itself starts from butt caps and
    /// mitred joins. A drawing that wants those must say so.
    /// </summary>
    public SKStrokeCap Cap { get; init; } = SKStrokeCap.Round;
    public SKStrokeJoin Join { get; init; } = SKStrokeJoin.Round;
    public bool IsEvenOdd { get; init; }
    public bool IsStrokeBehind { get; init; }

    /// <summary>The style that an element takes from its place in its file.</summary>
    public static Style Around(XElement element) =>
        element.Ancestors().Reverse().Aggregate(Initial, (style, ancestor) => style.With(ancestor));

    public Style With(XElement element) =>
        element
            .Attributes()
            .Aggregate(
                this,
                (style, attribute) => style.With(element, attribute.Name.LocalName, attribute.Value)
            );

    /// <summary>
    /// Attributes without a case leave the style as it is. So does a color of "currentColor", which
    /// keeps the inherited one. A number that is missing from the text reads as 0, and a dash array
    /// of "none" holds no numerals, so it gives the empty array of a solid line.
    /// </summary>
    private Style With(XElement element, string name, string value) =>
        name switch
        {
            "color" when value != "currentColor" => this with
            {
                Color = SolidBrush.ParseColor(element, value),
            },
            "fill" => this with { Fill = Brush.Parse(element, value) },
            "stroke" => this with { Stroke = Brush.Parse(element, value) },
            "fill-opacity" => this with { FillOpacity = element.Number(name) },
            "stroke-opacity" => this with { StrokeOpacity = element.Number(name) },
            "stroke-width" => this with { StrokeWidth = element.Number(name) },
            "stroke-dasharray" => this with { Dashes = element.Numbers(name) },
            "stroke-linecap" => this with { Cap = Enum.Parse<SKStrokeCap>(value, ignoreCase: true) },
            "stroke-linejoin" => this with { Join = Enum.Parse<SKStrokeJoin>(value, ignoreCase: true) },
            "fill-rule" => this with { IsEvenOdd = value == "evenodd" },
            "paint-order" => this with { IsStrokeBehind = value.StartsWith("stroke") },
            _ => this,
        };
}
