using System.Text;
using System.Text.RegularExpressions;

namespace Tozzle;

/// <summary>Reads a spreadsheet's comma-separated export into rows keyed by its header line. For tools only.</summary>
public static partial class CSVOnlineReader
{
    private const string SPLIT_RE = ",";
    private const string LINE_SPLIT_RE = @"\n|\r";
    private static readonly char[] TRIM_CHARS = ['"', '\r'];

    /// <summary>Downloads tab <paramref name="gid"/> of a document.</summary>
    /// <exception cref="DownloadException">No host is set, or it did not send the sheet.</exception>
    public static async Task<List<Dictionary<string, string>>> ReadGSheet(string sheet, int gid)
    {
        var host = ServiceSettings.Current.SheetAddress.TrimEnd('/');
        if (host == "")
            throw new DownloadException("No spreadsheet host is set.");
        // Escaping leaves dots alone, and these two would step out of the document's path.
        if (sheet is "" or "." or "..")
            throw new DownloadException($"\"{sheet}\" is not a document id.");
        var id = Uri.EscapeDataString(sheet);
        var address = FormattableString.Invariant(
            $"{host}/spreadsheets/d/{id}/export?format=csv&id={id}&gid={gid}"
        );
        Log.Info($"Load:\n{address}");
        var text = await Network.GetText(address);
        // A document that is not shared comes back as a sign-in page, with a status of success.
        return WebPage().IsMatch(text)
            ? throw new DownloadException("The host sent a web page, not a sheet.")
            : ReadNew(text);
    }

    /// <summary>Parses text in which quoted cells may hold commas, newlines and doubled quotes.</summary>
    public static List<Dictionary<string, string>> ReadNew(string data) => KeyByHeader(Lines(data + "\n"));

    /// <summary>Parses text without quoting, and skips the lines whose first cell is empty.</summary>
    public static List<Dictionary<string, string>> Read(string? data)
    {
        if (data is null)
        {
            Log.Info("[ReadData] Read data null");
            return [];
        }
        var lines = Regex.Split(data, LINE_SPLIT_RE).Select(line => line.Split(SPLIT_RE));
        return KeyByHeader(lines.Where((cells, index) => index == 0 || cells[0] != ""));
    }

    private static IEnumerable<string[]> Lines(string text)
    {
        var cells = new List<string>();
        var cell = new StringBuilder();
        var isQuoted = false;
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            if (character == '"' && text[i + 1] == '"')
                cell.Append(text[++i]);
            else if (character == '"')
                isQuoted = !isQuoted;
            else if (isQuoted || character is not (',' or '\n'))
                cell.Append(character);
            else
            {
                cells.Add(cell.ToString());
                cell.Clear();
                if (character == ',')
                    continue;
                yield return [.. cells];
                cells.Clear();
            }
        }
    }

    /// <summary>Cells beyond the header are dropped, and of two columns with one name the first wins.</summary>
    private static List<Dictionary<string, string>> KeyByHeader(IEnumerable<string[]> lines)
    {
        var trimmed = lines.Select(cells => Array.ConvertAll(cells, cell => cell.Trim(TRIM_CHARS))).ToList();
        return
        [
            .. trimmed
                .Skip(1)
                .Select(cells => trimmed[0].Zip(cells).DistinctBy(cell => cell.First).ToDictionary()),
        ];
    }

    [GeneratedRegex(@"^\s*<(!doctype|html)", RegexOptions.IgnoreCase)]
    private static partial Regex WebPage();
}
