/*
 * Converts basic shape elements to Skia paths, and merges a clip's children into one area. Lines
 * and point lists are rewritten as path data so that they share one parser, while ovals and boxes
 * are built directly. Fill, stroke and, except in clips, the transform are left to the caller.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Tozzle.Platform.Svg;

/// <summary>The paths of the basic shapes.</summary>
internal static class Outlines
{
    /// <summary>
    /// The points "0,0 10,0 10,5" of a polygon become "M0,0 10,0 10,5z": pairs that follow the
    /// first are implicit lines, and z closes the outline.
    /// </summary>
    public static SKPath Of(XElement shape) =>
        shape.Tag switch
        {
            "path" => Parse(shape, shape.Text("d")),
            "polyline" => Parse(shape, $"M{shape.Text("points")}"),
            "polygon" => Parse(shape, $"M{shape.Text("points")}z"),
            "line" => Parse(shape, $"M{Point(shape, "x1", "y1")}L{Point(shape, "x2", "y2")}"),
            "circle" => Oval(shape, shape.Number("r"), shape.Number("r")),
            "ellipse" => Oval(shape, shape.Number("rx"), shape.Number("ry")),
            "rect" => Box(shape),
            _ => throw shape.Error($"a drawing cannot hold <{shape.Tag}>"),
        };

    /// <summary>The area that the shapes of a clipPath cover together.</summary>
    public static SKPath OfClip(XElement clip) =>
        clip.Elements().Select(Placed).Aggregate((a, b) => a.Op(b, SKPathOp.Union));

    /// <summary>
    /// A use element takes the path of its target, already moved by the target's own transform, and
    /// then adds its own on top.
    /// </summary>
    private static SKPath Placed(XElement shape)
    {
        var path = shape.Tag == "use" ? Placed(SvgFile.Follow(shape, shape.Text("href") ?? "")) : Of(shape);
        path.Transform(shape.Transform("transform"));
        return path;
    }

    private static string Point(XElement shape, string x, string y) =>
        $"{shape.Text(x) ?? "0"} {shape.Text(y) ?? "0"}";

    private static SKPath Parse(XElement shape, string? data) =>
        SKPath.ParseSvgPathData(data ?? "") ?? throw shape.Error("the path data is malformed");

    private static SKPath Oval(XElement shape, float across, float down)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(
            SKRect.Create(shape.Number("cx") - across, shape.Number("cy") - down, 2 * across, 2 * down)
        );
        return builder.Detach();
    }

    private static SKPath Box(XElement shape)
    {
        var box = SKRect.Create(
            shape.Number("x"),
            shape.Number("y"),
            shape.Number("width"),
            shape.Number("height")
        );
        // Either radius stands in for a missing one: rx 4 alone gives 4 and 4, ry 3 alone gives 3
        // and 3, and neither gives square corners.
        var across = shape.Number("rx", shape.Number("ry"));
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(box, across, shape.Number("ry", across));
        return builder.Detach();
    }
}
