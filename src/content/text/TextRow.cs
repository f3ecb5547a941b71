namespace Tozzle.Content;

/// <summary>One row of a text.csv: a key, and its text in each language that the row reaches.</summary>
public sealed record TextRow(string File, string Key, IReadOnlyDictionary<string, string> Texts)
{
    /// <summary>Fields beyond the header's: a comma outside quotes, which puts each later text in the next language.</summary>
    public int Stray { get; init; }

    public static IEnumerable<TextRow> Read(string file) => Read(file, Assets.ReadBytes(file));

    public static IEnumerable<TextRow> Read(string file, byte[] bytes)
    {
        var reader = new ByteReader(bytes);
        string[] languages = [.. reader.ReadCSV()?.Skip(1).Select(StoredName) ?? []];
        while (reader.ReadCSV() is { } row)
        {
            var stray = row.size - 1 - languages.Length;
            if (stray > 0)
                Log.Warning(
                    $"{file}, line {reader.RowLine}: {stray} field(s) more than the header, so a comma outside quotes has moved the texts after it into the next language"
                );
            yield return new TextRow(file, row[0], languages.Zip(row.Skip(1)).ToDictionary())
            {
                Stray = Math.Max(stray, 0),
            };
        }
        if (reader.UnclosedQuoteLine is { } line)
            Log.Warning(
                $"{file}, line {line}: a quote opens and never closes, so that row and the rest are left out"
            );
    }

    // The header calls the last column Hindi; the game has always stored Hindi by the engine's name for it.
    private static string StoredName(string column) =>
        column == "Hindi" ? nameof(SystemLanguage.Unknown) : column;
}
