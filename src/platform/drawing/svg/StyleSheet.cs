/*
 * Expands CSS classes and inline styles into plain XML attributes, so that later readers need to
 * look at attributes only. The constructor parses the text into a lookup from class name to
 * declaration blocks, With makes a larger sheet, and Apply rewrites one element in place.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tozzle.Platform.Svg;

/// <summary>Classes and the attributes they stand for. An element's own attributes win over its classes.</summary>
internal sealed partial class StyleSheet(string css)
{
    private const string SharedPath = "style.css";
    private const string BuiltIn = ".hidden { display: none } .marker { data-marker: true }";

    /// <summary>The classes that every drawing may use.</summary>
    public static readonly StyleSheet Shared = new(
        BuiltIn + (Assets.Exists(SharedPath) ? Assets.ReadText(SharedPath) : "")
    );

    /// <summary>
    /// Kept because With parses the old and the added text together.
    /// </summary>
    private readonly string css = css;
    /// <summary>
    /// The keys keep their dot, and ".a, .b" files its block under both names. A name may hold
    /// several blocks, in source order.
    /// </summary>
    private readonly ILookup<string, string> rules = Rule()
        .Matches(Comment().Replace(css, ""))
        .SelectMany(rule => Split(rule.Groups[1].Value, ',').Select(name => (name, rule.Groups[2].Value)))
        .ToLookup(rule => rule.name, rule => rule.Value);

    public StyleSheet With(IEnumerable<string> more) =>
        string.Concat(more) is { Length: > 0 } added ? new(css + added) : this;

    /// <summary>Turns an element's classes and style into plain attributes; the last class wins.</summary>
    public void Apply(XElement element)
    {
        // Inline style goes first and overwrites, so it beats both the plain attributes and the
        // classes.
        foreach (var (name, value) in Declarations(element.Text("style") ?? ""))
            element.SetAttributeValue(name, value);

        foreach (var className in Split(element.Text("class") ?? "", ' ').Reverse())
        {
            if (!rules.Contains('.' + className))
                throw element.Error($"there is no class \"{className}\"");
            // Only missing attributes are filled, so whatever comes first wins. Hence both
            // reversals: with class "a b", b is applied before a, and within a class the last
            // declaration goes first.
            foreach (var (name, value) in rules['.' + className].SelectMany(Declarations).Reverse())
                element.SetAttributeValue(name, element.Text(name) ?? value);
        }
    }

    private static IEnumerable<(string Name, string Value)> Declarations(string block) =>
        Split(block, ';').Select(line => Split(line, ':')).Select(pair => (pair[0], pair[^1]));

    private static string[] Split(string text, char separator) =>
        text.Split(separator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    [GeneratedRegex(@"([^{}]+)\{([^}]*)\}")]
    private static partial Regex Rule();

    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();
}
