/*
 * Splits tagged text into paragraphs of letters, each carrying the color and scale in force where
 * it stands. Read walks the text once, and tags push to or pop from two separate stacks whose tops
 * style the next letter. Strip removes the same tags without building letters. Both rely on one
 * pattern plus IsTag, so they agree on what a tag is, though Strip knows nothing of a style's
 * NoTags.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tozzle.Platform;

/// <summary>
/// Reads the tags of a text: <c>color=#rrggbb</c> (or #rgb, #rrggbbaa, or a name such as red) and
/// <c>size=60</c> (or 150%). They nest; whatever else stands in angle brackets, an unknown name too, is plain text.
/// </summary>
public static partial class Markup
{
    public static string Strip(string text) => Tag().Replace(text, tag => IsTag(tag) ? "" : tag.Value);

    /// <summary>The letters of each paragraph.</summary>
    internal static List<List<Letter>> Read(string text, TextStyle style)
    {
        // There is at least one paragraph, even for empty text, and a line break at the end leaves
        // an empty last one.
        List<List<Letter>> paragraphs =
        [
            [],
        ];
        // The bottom entries stand for no tag at all: the style's own color and size. They are
        // never popped, so Peek always finds a value.
        var colors = new Stack<Color?>([null]);
        var scales = new Stack<float>([1]);
        for (var at = 0; at < text.Length; )
        {
            // Match searches onward from the position, so it may find a later tag; the index check
            // refuses that one. A '<' that opens no tag falls through and becomes a letter.
            if (
                !style.NoTags
                && text[at] == '<'
                && Tag().Match(text, at) is { Success: true } tag
                && tag.Index == at
                && IsTag(tag)
            )
            {
                Apply(tag);
                at += tag.Length;
                continue;
            }
            var letter = text.Substring(at, StringInfo.GetNextTextElementLength(text, at));
            // "\r\n" is a single text element, so the last character is tested and the pair makes
            // one break. Other control characters, such as a tab, become spaces.
            if (letter[^1] == '\n')
                paragraphs.Add([]);
            else
                paragraphs[^1]
                    .Add(new Letter(char.IsControl(letter[0]) ? " " : letter, colors.Peek(), scales.Peek()));
            at += letter.Length;
        }
        return paragraphs;

        // Sizes replace each other and do not multiply: 300% inside 200% gives 3, not 6. Under a
        // style of size 40, size=80 pushes 2, as 200% does. A closing tag with nothing to close is
        // swallowed. Each closes only its own kind, so color and size may overlap.
        void Apply(Match tag)
        {
            if (tag.Groups["hex"] is { Success: true } hex)
                colors.Push(ParseColor(hex.Value));
            else if (tag.Groups["name"] is { Success: true } name)
                colors.Push(Named[name.Value]);
            else if (tag.Groups["size"] is { Success: true } size)
                scales.Push(int.Parse(size.Value) / (tag.Groups["percent"].Success ? 100 : style.Size));
            else if (tag.Value == "</color>" && colors.Count > 1)
                colors.Pop();
            else if (tag.Value == "</size>" && scales.Count > 1)
                scales.Pop();
        }
    }

    private static Color ParseColor(string hex)
    {
        // The pattern admits 3, 6 or 8 digits. Three are doubled, so f80 becomes ff8800, or 1,
        // 136/255 and 0; only eight give a fourth byte for alpha.
        var bytes = Convert.FromHexString(hex.Length == 3 ? string.Concat(hex.Select(c => $"{c}{c}")) : hex);
        return new Color(
            bytes[0] / 255f,
            bytes[1] / 255f,
            bytes[2] / 255f,
            bytes is [_, _, _, var a] ? a / 255f : 1
        );
    }

    // The names that rich text commonly knows, at their usual values, so that a translator may write either.
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = Color.Hex(0x00ffff),
        ["black"] = Color.Hex(0x000000),
        ["blue"] = Color.Hex(0x0000ff),
        ["brown"] = Color.Hex(0xa52a2a),
        ["cyan"] = Color.Hex(0x00ffff),
        ["darkblue"] = Color.Hex(0x0000a0),
        ["fuchsia"] = Color.Hex(0xff00ff),
        ["gray"] = Color.Hex(0x808080),
        ["green"] = Color.Hex(0x008000),
        ["grey"] = Color.Hex(0x808080),
        ["lightblue"] = Color.Hex(0xadd8e6),
        ["lime"] = Color.Hex(0x00ff00),
        ["magenta"] = Color.Hex(0xff00ff),
        ["maroon"] = Color.Hex(0x800000),
        ["navy"] = Color.Hex(0x000080),
        ["olive"] = Color.Hex(0x808000),
        ["orange"] = Color.Hex(0xffa500),
        ["purple"] = Color.Hex(0x800080),
        ["red"] = Color.Hex(0xff0000),
        ["silver"] = Color.Hex(0xc0c0c0),
        ["teal"] = Color.Hex(0x008080),
        ["white"] = Color.Hex(0xffffff),
        ["yellow"] = Color.Hex(0xffff00),
    };

    /// <summary>
    /// Only a color name needs this second check, which also keeps the lookup in Apply from
    /// throwing.
    /// </summary>
    private static bool IsTag(Match tag) =>
        tag.Groups["name"] is not { Success: true } name || Named.ContainsKey(name.Value);

    /// <summary>
    /// Names are limited to 3 to 9 letters, which just fits "red" and "lightblue"; a longer name in
    /// the table would need a wider range here. Three digits at most keep int.Parse from
    /// overflowing.
    /// </summary>
    [GeneratedRegex(
        "<color=(?:#(?<hex>[0-9a-fA-F]{8}|[0-9a-fA-F]{6}|[0-9a-fA-F]{3})|(?<name>[a-zA-Z]{3,9}))>|<size=(?<size>[0-9]{1,3})(?<percent>%)?>|</color>|</size>"
    )]
    private static partial Regex Tag();
}
