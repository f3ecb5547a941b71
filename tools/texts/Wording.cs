using System.Text.RegularExpressions;

namespace Tozzle.Workbench;

/// <summary>How a label was made from a key's text, so that it can be made again in another language.</summary>
/// <param name="Before">What stands before the text.</param>
/// <param name="After">What follows it, as the seconds follow "Time".</param>
/// <param name="Arguments">What fills its placeholders, by their numbers.</param>
/// <param name="IsUpperCase">Whether it was turned into capitals.</param>
internal sealed partial record Wording(
    string Before,
    string After,
    Dictionary<string, string> Arguments,
    bool IsUpperCase
)
{
    public static readonly Wording Plain = new("", "", [], false);

    /// <summary>None if what is shown was not made from this text. Only numbers and signs may surround it.</summary>
    public static Wording? Find(string shown, string english)
    {
        var pieces = Placeholder()
            .Split(english)
            .Select((piece, i) => i % 2 == 0 ? Regex.Escape(piece) : $"(?<_{piece}>.+?)");
        var match = Regex.Match(
            shown,
            $@"^(?<before>\P{{L}}*?){string.Concat(pieces)}(?<after>\P{{L}}*?)$",
            RegexOptions.IgnoreCase
        );
        if (!match.Success || !english.Any(char.IsLetter))
            return null;
        return new Wording(
            match.Groups["before"].Value,
            match.Groups["after"].Value,
            match
                .Groups.Values.Where(group => group.Name[0] == '_')
                .ToDictionary(group => group.Name[1..], group => group.Value),
            IsUpperCase: english.Any(char.IsLower) && !shown.Any(char.IsLower)
        );
    }

    public string Apply(string translation)
    {
        var text = Placeholder()
            .Replace(translation, mark => Arguments.GetValueOrDefault(mark.Groups[1].Value, "00"));
        return Before + (IsUpperCase ? text.ToUpperInvariant() : text) + After;
    }

    [GeneratedRegex(@"\{(\d+)[^{}]*\}")]
    private static partial Regex Placeholder();
}
