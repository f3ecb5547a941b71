using System.Globalization;
using System.Text.RegularExpressions;

namespace Tozzle.Platform;

/// <summary>
/// Reads the tags of a text: <c>color=#rrggbb</c> (or #rgb, #rrggbbaa) and <c>size=60</c> (or 150%).
/// They nest; whatever else stands in angle brackets is plain text.
/// </summary>
public static partial class Markup
{
    public static string Strip(string text) => Tag().Replace(text, "");

    /// <summary>The letters of each paragraph.</summary>
    internal static List<List<Letter>> Read(string text, TextStyle style)
    {
        List<List<Letter>> paragraphs =
        [
            [],
        ];
        var colors = new Stack<Color?>([null]);
        var scales = new Stack<float>([1]);
        for (var at = 0; at < text.Length; )
        {
            if (
                !style.NoTags
                && text[at] == '<'
                && Tag().Match(text, at) is { Success: true } tag
                && tag.Index == at
            )
            {
                Apply(tag);
                at += tag.Length;
                continue;
            }
            var letter = text.Substring(at, StringInfo.GetNextTextElementLength(text, at));
            if (letter[^1] == '\n')
                paragraphs.Add([]);
            else
                paragraphs[^1]
                    .Add(new Letter(char.IsControl(letter[0]) ? " " : letter, colors.Peek(), scales.Peek()));
            at += letter.Length;
        }
        return paragraphs;

        void Apply(Match tag)
        {
            if (tag.Groups["hex"] is { Success: true } hex)
                colors.Push(ParseColor(hex.Value));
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
        var bytes = Convert.FromHexString(hex.Length == 3 ? string.Concat(hex.Select(c => $"{c}{c}")) : hex);
        return new Color(
            bytes[0] / 255f,
            bytes[1] / 255f,
            bytes[2] / 255f,
            bytes is [_, _, _, var a] ? a / 255f : 1
        );
    }

    [GeneratedRegex(
        "<color=#(?<hex>[0-9a-fA-F]{8}|[0-9a-fA-F]{6}|[0-9a-fA-F]{3})>|<size=(?<size>[0-9]{1,3})(?<percent>%)?>|</color>|</size>"
    )]
    private static partial Regex Tag();
}
