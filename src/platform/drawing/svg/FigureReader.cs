/*
 * Reads a drawing's elements recursively into groups and shapes. Read wraps every element, even a
 * single shape, in a group that carries its transform, effects and flags, while ReadContent
 * supplies the children. Styles travel downwards: a caller adds the element's own style before it
 * calls Read. A use element is replaced by a nameless copy of what it refers to.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Tozzle.Platform.Svg;

/// <summary>Turns elements into figures.</summary>
internal static class FigureReader
{
    /// <summary>
    /// Skipped only as children: a symbol is still drawn when a use refers to it, since ReadUse
    /// calls Read directly.
    /// </summary>
    private static readonly string[] Undrawn =
    [
        "defs",
        "symbol",
        "style",
        "title",
        "desc",
        "clipPath",
        "filter",
        "pattern",
        "linearGradient",
        "radialGradient",
    ];

    public static Group ReadPicture(SvgFile file) => Read(file.Root, Style.Initial.With(file.Root));

    /// <summary>An element in its own coordinates, shown even if its sheet hides it.</summary>
    public static Group ReadPart(SvgFile file, string id)
    {
        var element = file.Find(id);
        return AsPart(Read(element, Style.Around(element).With(element)));
    }

    public static List<Figure> ReadChildren(XElement parent, Style style) =>
        [
            .. parent
                .Elements()
                .Where(child => !Undrawn.Contains(child.Tag))
                .Select(child => Read(child, style.With(child))),
        ];

    /// <summary>
    /// Clearing the matrix drops the element's transform and, for a use, its x and y; opacity, blur
    /// and clip stay.
    /// </summary>
    private static Group AsPart(Group group) => group with { Matrix = SKMatrix.Identity, IsHidden = false };

    /// <summary>
    /// The style must already include the element's own. The offset of a use applies before its
    /// transform, so scale(2) with x = 10 puts the origin at 20.
    /// </summary>
    private static Group Read(XElement element, Style style) =>
        new(ReadContent(element, style))
        {
            Id = element.Text("id"),
            Matrix = element.Transform("transform").PreConcat(OffsetOf(element)),
            Pivot = element.Numbers("data-pivot") is [var x, var y] ? new SKPoint(x, y) : null,
            Opacity = element.Number("opacity", 1),
            Blur = element.Text("filter") is { } filter ? ReadBlur(SvgFile.Follow(element, filter)) : 0,
            Clip = element.Text("clip-path") is { } clip
                ? Outlines.OfClip(SvgFile.Follow(element, clip))
                : null,
            Colors = element.Text("data-recolor") is { } swaps ? ReadColors(element, swaps) : null,
            IsHidden = element.Text("display") == "none",
            IsMarker = element.Text("data-marker") is not null,
        };

    private static List<Figure> ReadContent(XElement element, Style style)
    {
        if (element.Tag is "svg" or "g" or "symbol")
            return ReadChildren(element, style);
        if (element.Tag == "use")
            return [ReadUse(element, style)];
        var path = Outlines.Of(element);
        path.FillType = style.IsEvenOdd ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        return [new Shape(path, style)];
    }

    private static Group ReadUse(XElement use, Style style)
    {
        var href = use.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href");
        // Matching by local name accepts href with or without a namespace prefix.
        var source = SvgFile.Follow(use, href?.Value ?? "");
        // A use inside the element it refers to would otherwise be read without end.
        if (use.AncestorsAndSelf().Contains(source))
            throw use.Error("a group cannot use itself");

        // A prop looks as it does on its sheet, wherever it lies there.
        var isProp = source.File != use.File || (source.File.IsSheet && source.Parent == source.File.Root);
        // The source's style is applied first and the use's after it.
        var inside = (isProp ? Style.Around(source) : style).With(source).With(use);
        // The given style already contains this use, so its colour is the one that holds where the
        // use stands, even if the rest was built around the source.
        if (use.Text("color") is not null)
            inside = inside with { Color = style.Color };
        var copy = Read(source, inside);
        return Unnamed(isProp ? AsPart(copy) : copy with { IsHidden = false });
    }

    /// <summary>
    /// Removes ids at every depth, so that Cutter makes no named pieces from copies; the id of the
    /// use itself stays on the group around them.
    /// </summary>
    private static Group Unnamed(Group group) =>
        group with
        {
            Id = null,
            Children = [.. group.Children.Select(child => child is Group inner ? Unnamed(inner) : child)],
        };

    private static SKMatrix OffsetOf(XElement element) =>
        element.Tag == "use"
            ? SKMatrix.CreateTranslation(element.Number("x"), element.Number("y"))
            : SKMatrix.Identity;

    /// <summary>
    /// Accepts exactly one child, which must be the blur; an empty filter or a chain throws.
    /// </summary>
    private static float ReadBlur(XElement filter) =>
        filter.Elements().ToList() is [{ Tag: "feGaussianBlur" } blur]
            ? blur.Number("stdDeviation")
            : throw filter.Error("the only filter is one <feGaussianBlur>");

    /// <summary>
    /// Colours are read in pairs, from and to. Of three, "red blue green", the last is paired with
    /// itself.
    /// </summary>
    private static ColorMap ReadColors(XElement element, string swaps) =>
        new([
            .. swaps
                .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(color => SolidBrush.ParseColor(element, color))
                .Chunk(2)
                .Select(pair => (pair[0], pair[^1])),
        ]);
}
