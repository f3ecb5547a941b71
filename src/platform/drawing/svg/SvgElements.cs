/*
 * Reads numbers, transforms and text from XML attributes, and builds errors that name the file and
 * line. Transform splits its text into calls and hands each to ParseStep, which shares
 * ParseNumbers with the numeric readers.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Tozzle.Platform.Svg;

/// <summary>Reads the values of an element's attributes.</summary>
internal static partial class SvgElements
{
    extension(XElement element)
    {
        public string Tag => element.Name.LocalName;

        // Relies on the annotation that the SvgFile constructor puts on the root, so the element
        // must still be attached to that tree.
        public SvgFile File => element.AncestorsAndSelf().Last().Annotation<SvgFile>()!;

        public string? Text(string name) => element.Attribute(name)?.Value;

        public float[] Numbers(string name) => element.Text(name) is { } text ? ParseNumbers(text) : [];

        // Takes the first numeral and ignores units: "12px" gives 12. Text without a numeral gives
        // the fallback, just as a missing attribute does.
        public float Number(string name, float otherwise = 0) =>
            element.Numbers(name) is [var number, ..] ? number : otherwise;

        // Each call is applied before those written to its left: "translate(10) scale(2)" takes x
        // = 1 to 2, then to 12. No calls give the identity.
        public SKMatrix Transform(string name) =>
            Call()
                .Matches(element.Text(name) ?? "")
                .Aggregate(SKMatrix.Identity, (matrix, call) => matrix.PreConcat(ParseStep(element, call)));

        public InvalidDataException Error(string problem) =>
            new($"{element.File.Name}, line {((IXmlLineInfo)element).LineNumber}: {problem}.");
    }

    /// <summary>
    /// A percentage becomes a fraction, so "50%" is 0.5. Separators are optional: "10-5" reads as
    /// 10 and -5.
    /// </summary>
    public static float[] ParseNumbers(string text) =>
        [
            .. Numeral()
                .Matches(text)
                .Select(match =>
                    float.Parse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture)
                    / (match.Value.EndsWith('%') ? 100 : 1)
                ),
        ];

    /// <summary>
    /// Both the name and the count of numbers must match. SVG lists a matrix by columns and
    /// SKMatrix takes rows, hence the order a, c, x, b, d, y.
    /// </summary>
    private static SKMatrix ParseStep(XElement element, Match call) =>
        (call.Groups[1].Value, ParseNumbers(call.Groups[2].Value)) switch
        {
            ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("scale", [var both]) => SKMatrix.CreateScale(both, both),
            ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
            ("rotate", [var angle]) => SKMatrix.CreateRotationDegrees(angle),
            ("rotate", [var angle, var x, var y]) => SKMatrix.CreateRotationDegrees(angle, x, y),
            ("skewX", [var angle]) => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(angle)), 0),
            ("skewY", [var angle]) => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(angle))),
            ("matrix", [var a, var b, var c, var d, var x, var y]) => new SKMatrix(a, c, x, b, d, y, 0, 0, 1),
            _ => throw element.Error($"\"{call.Value}\" is not a transform"),
        };

    /// <summary>
    /// The decimal form is tried first, or "1.5" would split into 1 and .5.
    /// </summary>
    [GeneratedRegex(@"([-+]?(?:\d*\.\d+|\d+)(?:[eE][-+]?\d+)?)%?")]
    private static partial Regex Numeral();

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex Call();
}
