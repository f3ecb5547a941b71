namespace Tozzle.Workbench;

/// <summary>Sees the store begin a save: each save writes its next copy beside the store before it swaps them.</summary>
internal sealed class SaveWatch : IDisposable
{
    private const string NextCopy = "store.json.next";

    private readonly FileSystemWatcher watcher;
    private readonly string nextPath;
    private int started;

    public SaveWatch(string folder)
    {
        nextPath = Path.Combine(folder, NextCopy);
        watcher = new FileSystemWatcher(folder, NextCopy) { NotifyFilter = NotifyFilters.FileName };
        watcher.Created += (_, _) => Interlocked.Increment(ref started);
        watcher.EnableRaisingEvents = true;
    }

    public int Started => Volatile.Read(ref started);

    public bool InProgress => File.Exists(nextPath);

    public void Dispose() => watcher.Dispose();
}
