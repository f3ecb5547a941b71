/*
 * Faults checks the rows of the text tables for one language, against the keys in use and against
 * the default language. It reports keys without a row first, then keys whose rows disagree, then
 * the faults of each row. It is an iterator, so nothing is checked until the caller enumerates it.
 * For the comparison with the English, Marks and Words cut a text down to its markup or its bare
 * words.
 */
using System.Text.RegularExpressions;
using Tozzle.Content;
using static Tozzle.Workbench.TextFault.Kinds;

namespace Tozzle.Workbench;

/// <summary>The faults that show in the tables themselves, without setting any text.</summary>
internal static partial class TableCheck
{
    /// <summary>In words. Languages share shorter phrases, such as "OK" and "heavy metal".</summary>
    private const int ShortestSentence = 3;

    public static IEnumerable<TextFault> Faults(
        IReadOnlyList<TextRow> rows,
        IEnumerable<string> usedKeys,
        string language
    )
    {
        // Except also removes duplicates, so a key is reported once however often it is used.
        foreach (var key in usedKeys.Except(rows.Select(row => row.Key)))
            yield return new(language, Missing, key, "is used, but no text.csv has it");
        // A key may stand in several rows as long as they agree in this language.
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

        // The first three checks exclude each other, so a row that is empty is not also reported
        // for its marks. Stray fields and missing glyphs are reported on top of these.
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
            else if (language != Localization.DefaultLanguage && Repeats(text, english))
                yield return new(language, Missing, row.Key, $"repeats the English in {row.File}");
            if (row.Stray > 0)
                yield return new(
                    language,
                    Missing,
                    row.Key,
                    $"has {row.Stray} field(s) more than the header of {row.File}: a comma outside quotes"
                );
            if (Fonts.Lacking(text) is { Length: > 0 } lacking)
                yield return new(language, NoGlyph, row.Key, $"no bundled font has '{lacking}'");
        }
    }

    /// <summary>
    /// A row without the language gives an empty text, which Faults then reports as empty.
    /// </summary>
    public static string In(this TextRow row, string language) => row.Texts.GetValueOrDefault(language, "");

    /// <summary>Whether a whole sentence of the English is still there, whatever its case and punctuation.</summary>
    private static bool Repeats(string text, string english) =>
        english
            .Split(['.', '!', '?'])
            .Select(Words)
            .Any(sentence =>
                sentence.Length >= ShortestSentence && Words(text).AsSpan().IndexOf(sentence) >= 0
            );

    /// <summary>
    /// Marks give way to a space, so the letters inside a tag do not count as words. "Don't
    /// &lt;b&gt;stop&lt;/b&gt;" becomes "don", "t", "stop". Repeats looks for such runs: of "Tap
    /// the cat! OK" it seeks only "tap the cat", as "ok" is under three words.
    /// </summary>
    private static string[] Words(string text) =>
        [.. Word().Matches(Mark().Replace(text, " ")).Select(word => word.Value.ToLowerInvariant())];

    /// <summary>Sorted, because a translation may need them in another order.</summary>
    private static string Marks(string text) =>
        string.Concat(Mark().Matches(text).Select(mark => mark.Value).Order(StringComparer.Ordinal));

    /// <summary>
    /// Matches numbered placeholders, single braces and tags that begin with a small letter. "Hi
    /// {0}, &lt;b&gt;you&lt;/b&gt;" has the marks "&lt;/b&gt;&lt;b&gt;{0}". A translation with a
    /// broken "{0" yields just "{" and so differs from the English.
    /// </summary>
    [GeneratedRegex(@"\{\d[^{}]*\}|[{}]|</?[a-z][^<>]*>")]
    private static partial Regex Mark();

    /// <summary>
    /// Letters of any script count, while digits and punctuation part the words.
    /// </summary>
    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word();
}
