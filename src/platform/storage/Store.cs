namespace Tozzle.Platform;

/// <summary>The player's integers, floats and strings by key. A value of another type reads as absent.</summary>
public sealed class Store : IDisposable
{
    private static readonly TimeSpan FlushDelay = TimeSpan.FromSeconds(1);

    private readonly StoreFile? file;
    private readonly Timer? flush;
    private readonly Dictionary<string, object> values = [];

    /// <summary>What has changed since the last save; null stands for a deleted key.</summary>
    private readonly Dictionary<string, object?> unsaved = [];

    // Saving has a lock of its own, so that a write never waits for the disk.
    private readonly Lock saving = new();
    private bool flushDue;

    /// <summary>A store that lives in memory only.</summary>
    public Store() { }

    /// <summary>A store kept in a file. Trouble with the disk is reported, on any thread, never thrown.</summary>
    public Store(string path, Action<string> report)
    {
        file = new StoreFile(path, report);
        values = file.Load();
        flush = new Timer(_ => Save());
    }

    /// <summary>The running game's store: the host's, or else one in memory.</summary>
    public static Store Current => Engine.Current.State<Store>();

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key))
            NoteChange(key, null);
    }

    /// <summary>Puts every change on the disk now. False if it would not take them: the next save tries again.</summary>
    public bool Save()
    {
        lock (saving)
        {
            KeyValuePair<string, object?>[] changes;
            lock (unsaved)
            {
                flushDue = false;
                changes = [.. unsaved];
                unsaved.Clear();
            }
            if (changes.Length == 0 || file is null || file.TryApply(changes))
                return true;

            lock (unsaved)
                foreach (var (key, value) in changes)
                    unsaved.TryAdd(key, value);
            return false;
        }
    }

    public void Dispose()
    {
        flush?.Dispose();
        Save();
    }

    private T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set(string key, object value)
    {
        values[key] = value;
        NoteChange(key, value);
    }

    private void NoteChange(string key, object? value)
    {
        lock (unsaved)
        {
            unsaved[key] = value;
            if (!flushDue)
                flush?.Change(FlushDelay, Timeout.InfiniteTimeSpan);
            flushDue = true;
        }
    }
}
