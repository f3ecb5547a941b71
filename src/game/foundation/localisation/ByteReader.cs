using System.Text;

namespace Tozzle;

/// <summary>Splits UTF-8 text into lines, "key = value" pairs or comma-separated rows.</summary>
public sealed class ByteReader(byte[] mBuffer)
{
    private readonly BetterList<string> row = [];
    private readonly StringBuilder field = new();
    private int mOffset;
    private int lineStart;
    private int rowStart;

    /// <summary>The line on which the last row began, when that row opened a quote that the data never closes.</summary>
    public int? UnclosedQuoteLine { get; private set; }

    /// <summary>The line on which the last row that <see cref="ReadCSV"/> returned began.</summary>
    public int RowLine => mBuffer.AsSpan(0, rowStart).Count((byte)'\n') + 1;

    /// <summary>A reader of one of the game's files; none if there is no such file.</summary>
    public static ByteReader? Open(string path) => Assets.Exists(path) ? new(Assets.ReadBytes(path)) : null;

    /// <summary>None at the end of the data.</summary>
    public string? ReadLine(bool skipEmptyLines = true)
    {
        while (skipEmptyLines && mOffset < mBuffer.Length && mBuffer[mOffset] < ' ')
            mOffset++;
        var rest = mBuffer.AsSpan(mOffset);
        if (rest.IsEmpty)
            return null;
        lineStart = mOffset;

        var length = rest.IndexOfAny("\r\n"u8) is >= 0 and var end ? end : rest.Length;
        var terminator = rest[length..].StartsWith("\r\n"u8) ? 2 : 1;
        mOffset += Math.Min(length + terminator, rest.Length);
        return Encoding.UTF8.GetString(rest[..length]);
    }

    public Dictionary<string, string> ReadDictionary()
    {
        Dictionary<string, string> pairs = [];
        while (ReadLine() is { } line)
        {
            if (
                !line.StartsWith("//", StringComparison.Ordinal)
                && line.Split('=', 2) is [not "" and var key, not "" and var value]
            )
                pairs[key.Trim()] = Unescape(value.Trim());
        }
        return pairs;
    }

    /// <summary>The next row, or none at the end. The list is reused: take its fields before the next call.</summary>
    public BetterList<string>? ReadCSV()
    {
        row.Clear();
        field.Clear();
        var isQuoted = false;
        var rowEnd = 0;
        while (ReadLine(skipEmptyLines: !isQuoted) is { } line)
        {
            if (!isQuoted)
                (rowStart, rowEnd) = (lineStart, mOffset);
            isQuoted = Split(Unescape(line), isQuoted);
            if (!isQuoted)
                return row;
            field.Append('\n');
        }
        if (isQuoted)
            UnclosedQuoteLine = mBuffer.AsSpan(0, rowEnd - 1).Count((byte)'\n') + 1;
        return null;
    }

    private static string Unescape(string text) => text.Replace(@"\n", "\n");

    /// <summary>Adds the fields of a line to the row, and says whether the line ends inside quotes.</summary>
    private bool Split(string line, bool isQuoted)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == ',' && !isQuoted)
                EndField();
            else if (line[i] != '"')
                field.Append(line[i]);
            else if (isQuoted && line.AsSpan(i + 1).StartsWith('"'))
                field.Append(line[++i]);
            else if (isQuoted = !isQuoted)
                field.Clear();
        }

        // A comma at the end of a row opens no further field.
        if (!isQuoted && !line.EndsWith(','))
            EndField();
        return isQuoted;
    }

    private void EndField()
    {
        row.Add(field.ToString());
        field.Clear();
    }
}
