using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tozzle.Desktop;

/// <summary>
/// A file of events, one JSON object a line, written off the main thread.
/// A full file becomes the single older copy, so the two never take more than twice the limit.
/// </summary>
internal sealed class Journal(string path, int maxBytes = 1 << 20)
{
    private Task writing = Task.CompletedTask;
    private volatile string? failure;
    private bool isFailureReported;

    public void Write(string name, params IEnumerable<Parameter> parameters)
    {
        var time = new DateTimeOffset(Engine.Current.Clock.Now);
        Parameter[] copy = [.. parameters];
        writing = writing.ContinueWith(_ => Append(time, name, copy), TaskScheduler.Default);
        ReportFailure();
    }

    /// <summary>Waits until everything written so far is in the file.</summary>
    public void Flush()
    {
        writing.Wait();
        ReportFailure();
    }

    private void Append(DateTimeOffset time, string name, Parameter[] parameters)
    {
        try
        {
            var line = Line(time, name, parameters);
            var file = new FileInfo(path);
            file.Directory!.Create();
            if (file.Exists && file.Length + line.Length > maxBytes)
                File.Move(path, Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
            File.AppendAllBytes(path, line);
        }
        catch (Exception error)
        {
            failure = error.Message;
        }
    }

    private static byte[] Line(DateTimeOffset time, string name, Parameter[] parameters)
    {
        var values = new JsonObject();
        foreach (var (key, value) in parameters)
            values[key] = JsonSerializer.SerializeToNode(value);
        var line = new JsonObject
        {
            ["time"] = time.UtcDateTime,
            ["event"] = name,
            ["parameters"] = values,
        };
        return Encoding.UTF8.GetBytes(line.ToJsonString() + "\n");
    }

    // The log belongs to the main thread, and one line about a full disk is enough.
    private void ReportFailure()
    {
        if (failure is null || isFailureReported)
            return;
        isFailureReported = true;
        Log.Warning($"Could not write to {path}: {failure}");
    }
}
