namespace Tozzle.Content;

/// <summary>One row of a text.csv: a key, and its text in each language that the row reaches.</summary>
public sealed record TextRow(string File, string Key, IReadOnlyDictionary<string, string> Texts)
{
    public static IEnumerable<TextRow> Read(string file)
    {
        var reader = new ByteReader(Assets.ReadBytes(file));
        string[] languages = [.. reader.ReadCSV()?.Skip(1) ?? []];
        while (reader.ReadCSV() is { } row)
            yield return new TextRow(file, row[0], languages.Zip(row.Skip(1)).ToDictionary());
    }
}
