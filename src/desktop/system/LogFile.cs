using System.Globalization;
using System.Text;

namespace Tozzle.Desktop;

/// <summary>This run's log, one of the last few in the data folder. Safe on any thread; it never throws.</summary>
internal sealed class LogFile : IDisposable
{
    private const int RunsKept = 5;
    private const long MostBytes = 4 << 20;

    private readonly Lock writing = new();
    private StreamWriter? writer;

    public LogFile(DataFolder data)
    {
        var name = string.Create(
            CultureInfo.InvariantCulture,
            $"{DateTime.Now:yyyy-MM-dd-HHmmss-fff}-{Environment.ProcessId}.log"
        );
        try
        {
            var folder = Directory.CreateDirectory(data.LogsPath);
            var path = Path.Combine(folder.FullName, name);
            writer = new StreamWriter(path, append: false, new UTF8Encoding()) { AutoFlush = true };
            Location = path;
            foreach (
                var old in folder
                    .GetFiles("*.log")
                    .OrderByDescending(file => file.LastWriteTimeUtc)
                    .Skip(RunsKept)
            )
                old.Delete();
        }
        catch (Exception error) when (Disk.Refused(error))
        {
            // Without a file, lines go to the console.
        }
    }

    /// <summary>Null when the data folder would not take a log.</summary>
    public string? Location { get; private set; }

    public void Write(string text)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {text}");
        lock (writing)
            try
            {
                // An error that repeats in every frame must not fill the disk.
                if (writer?.BaseStream.Length > MostBytes)
                    writer.BaseStream.SetLength(0);
                (writer ?? Console.Error).WriteLine(line);
            }
            catch (Exception error) when (Disk.Refused(error))
            {
                (writer, Location) = (null, null);
                Console.Error.WriteLine(line);
            }
    }

    public void Dispose()
    {
        lock (writing)
        {
            writer?.Dispose();
            writer = null;
        }
    }
}
