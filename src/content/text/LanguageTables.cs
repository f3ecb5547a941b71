using System.Collections.Concurrent;
using System.Text;

namespace Tozzle.Content;

/// <summary>The table of each language, put together from every text.csv with English as its first column.</summary>
public static class LanguageTables
{
    private const string English = Localization.DefaultLanguage;
    private const string Prefix = Localization.MainTable + "-";

    // The files never change while the process runs, so every game shares the work.
    private static readonly Lazy<TextRow[]> AllRows = new(() =>
        [.. Assets.Find("", "text.csv").SelectMany(TextRow.Read)]
    );
    private static readonly ConcurrentDictionary<string, byte[]?> Tables = [];

    public static IReadOnlyList<TextRow> Rows => AllRows.Value;

    /// <summary>The table "Localization" is English, and "Localization-French" is French. None for any other name.</summary>
    public static byte[]? Find(string name) => Tables.GetOrAdd(name, Assemble);

    private static byte[]? Assemble(string name)
    {
        if (name == Localization.MainTable)
            return Write([English]);
        var language = name.StartsWith(Prefix, StringComparison.Ordinal) ? name[Prefix.Length..] : "";
        return Rows.Any(row => row.Texts.ContainsKey(language)) ? Write([English, language]) : null;
    }

    private static byte[] Write(string[] languages)
    {
        var lines = Rows.Select(row =>
            Line(row.Key, languages.Select(language => row.Texts.GetValueOrDefault(language, "")))
        );
        return Encoding.UTF8.GetBytes(string.Join('\n', lines.Prepend(Line("Key", languages))));
    }

    private static string Line(string key, IEnumerable<string> texts) =>
        string.Join(',', texts.Prepend(key).Select(field => $"\"{field.Replace("\"", "\"\"")}\""));
}
