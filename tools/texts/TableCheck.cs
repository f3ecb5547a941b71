using System.Text.RegularExpressions;
using Tozzle.Content;
using static Tozzle.Workbench.TextFault.Kinds;

namespace Tozzle.Workbench;

/// <summary>The faults that show in the tables themselves, without setting any text.</summary>
internal static partial class TableCheck
{
    public static IEnumerable<TextFault> Faults(
        IReadOnlyList<TextRow> rows,
        IEnumerable<string> usedKeys,
        string language
    )
    {
        foreach (var key in usedKeys.Except(rows.Select(row => row.Key)))
            yield return new(language, Missing, key, "is used, but no text.csv has it");
        foreach (
            var twins in rows.GroupBy(row => row.Key)
                .Where(same => same.DistinctBy(row => row.In(language)).Count() > 1)
        )
            yield return new(
                language,
                Missing,
                twins.Key,
                $"differs between {string.Join(" and ", twins.Select(row => row.File))}"
            );

        foreach (var row in rows)
        {
            var (text, english) = (row.In(language), row.In(Localization.DefaultLanguage));
            if (string.IsNullOrWhiteSpace(text))
                yield return new(language, Missing, row.Key, $"is empty in {row.File}");
            else if (Marks(text) != Marks(english))
                yield return new(
                    language,
                    Missing,
                    row.Key,
                    $"has '{Marks(text)}' where the English has '{Marks(english)}'"
                );
            if (Fonts.Lacking(text) is { Length: > 0 } lacking)
                yield return new(language, NoGlyph, row.Key, $"no bundled font has '{lacking}'");
        }
    }

    public static string In(this TextRow row, string language) => row.Texts.GetValueOrDefault(language, "");

    /// <summary>Sorted, because a translation may need them in another order.</summary>
    private static string Marks(string text) =>
        string.Concat(Mark().Matches(text).Select(mark => mark.Value).Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{\d[^{}]*\}|[{}]|</?[a-z][^<>]*>")]
    private static partial Regex Mark();
}
