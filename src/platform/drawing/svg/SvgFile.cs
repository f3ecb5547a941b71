/*
 * Parses SVG text into an element tree, resolves its styles and indexes its ids. All of this
 * happens in the constructor, after which Find looks up an id and Follow resolves a reference from
 * one element to another, in the same file or in a different one.
 */
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Tozzle.Platform.Svg;

/// <summary>The elements of one SVG file, with their styles resolved and their references followed.</summary>
internal sealed class SvgFile
{
    private readonly Dictionary<string, XElement> named = [];

    public SvgFile(string text, string name)
    {
        Name = name;
        try
        {
            // Line information is what lets an element's Error name its line.
            Root = XElement.Parse(text, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new InvalidDataException($"{name}: {error.Message}", error);
        }
        // Must precede the styling, since an error raised there finds the file name through this
        // annotation.
        Root.AddAnnotation(this);

        var sheet = StyleSheet.Shared.With(
            Root.Descendants().Where(e => e.Tag == "style").Select(e => e.Value)
        );
        foreach (var element in Root.DescendantsAndSelf())
        {
            sheet.Apply(element);
            if (element.Text("id") is { } id && !named.TryAdd(id, element))
                throw element.Error($"the id \"{id}\" is used twice");
        }

        // Without exactly four numbers, the box starts at the origin and takes the root's width
        // and height.
        ViewBox = Root.Numbers("viewBox") is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : SKRect.Create(Root.Number("width"), Root.Number("height"));
    }

    public string Name { get; }
    public XElement Root { get; }
    public SKRect ViewBox { get; }
    public IEnumerable<string> Ids => named.Keys;

    /// <summary>Whether the transforms of the top-level groups only lay them out side by side.</summary>
    public bool IsSheet => Root.Text("data-sheet") is not null;

    public bool Has(string id) => named.ContainsKey(id);

    public XElement Find(string id) => named.GetValueOrDefault(id) ?? throw Missing(id);

    public KeyNotFoundException Missing(string id) => new($"{Name} draws nothing with the id \"{id}\".");

    /// <summary>What "#id", "url(#id)" or "props/home.svg#id" refers to.</summary>
    public static XElement Follow(XElement from, string reference)
    {
        // Both "url(#a)" and "#a" split into an empty path and "a". Anything but one # is
        // rejected.
        if (reference.Replace("url(", "").TrimEnd(')').Split('#') is not [var path, var id])
            throw from.Error($"\"{reference}\" names no id");
        if (path != "" && !Assets.Exists(path))
            throw from.Error($"there is no file \"{path}\"");
        var file = path == "" ? from.File : Illustration.Load(path).File;
        // Checking first puts the referring element's line in the error, which Find could not
        // supply.
        return file.Has(id) ? file.Find(id) : throw from.Error($"{file.Name} has no id \"{id}\"");
    }
}
