using System.Text.RegularExpressions;

namespace Dravik;

/// <summary>Text helpers of the toolkit.</summary>
public static partial class StringMethod
{
    /// <summary>What stands inside each pair of parentheses, run together: "a(b)c(d)" gives "bd".</summary>
    public static string GetStringInChar(string input) =>
        string.Concat(Parenthesised().Matches(input).Select(match => match.Groups[1].Value));

    // Lazy, so that each group ends at the first closing parenthesis after its opening one.
    [GeneratedRegex(@"\((.*?)\)", RegexOptions.Singleline)]
    private static partial Regex Parenthesised();
}
