/*
 * Holds one array of texts per key, indexed by a language's position in Languages. Read fills it
 * from a reader whose header has been consumed, either afresh or merging into what is there, and
 * Find looks a text up.
 */
namespace Tozzle;

/// <summary>Texts by key, with a column for each language. The first column fills the gaps of the others.</summary>
internal sealed class TextTable
{
    public List<string> Languages { get; } = [];
    public Dictionary<string, string?[]> Entries { get; set; } = [];

    public void Clear()
    {
        Languages.Clear();
        Entries.Clear();
    }

    public string? Find(string key, string language)
    {
        if (!Entries.TryGetValue(key, out var texts) || texts.Length == 0)
            return null;
        // An unknown language has index -1, and a row may be shorter than Languages; both give
        // null here and so the first column's text.
        var text = texts.ElementAtOrDefault(Languages.IndexOf(language));
        return string.IsNullOrEmpty(text) ? texts[0] ?? "" : text;
    }

    /// <summary>Adds the remaining rows of a reader, whose columns hold these languages.</summary>
    public void Read(ByteReader reader, string[] languages)
    {
        // Must be taken before ColumnOf adds languages. In a fresh table a repeated key replaces
        // its earlier row; in a merge the row keeps its other columns.
        var isFresh = Languages.Count == 0;
        var columns = Array.ConvertAll(languages, ColumnOf);
        while (reader.ReadCSV() is { } row)
        {
            if (row.size < 2 || row[0] == "")
                continue;
            var key = row[0];
            if (isFresh && Entries.Remove(key))
                Log.Warning($"Localization key '{key}' is already present");

            var texts = Entries.GetValueOrDefault(key);
            // Creates the array for a new key, or widens an old one: merging French into an
            // English table makes two slots and fills only slot 1.
            Array.Resize(ref texts, Languages.Count);
            for (var i = 0; i < columns.Length && i + 1 < row.size; i++)
                texts[columns[i]] = row[i + 1];
            Entries[key] = texts;
        }
    }

    private int ColumnOf(string language)
    {
        if (!Languages.Contains(language))
            Languages.Add(language);
        return Languages.IndexOf(language);
    }
}
