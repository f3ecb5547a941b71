/*
 * Keeps a dictionary of values in a JSON file that more than one process may use. Loading reads
 * without the lock, while every save takes the lock file, rereads the file, merges its changes
 * into that and swaps a complete new file into place. Both fall back from the current copy to the
 * previous one. Disk errors that Disk.Refused knows end in a report and a plain result.
 */
using System.Diagnostics;

namespace Tozzle.Platform;

/// <summary>The store on disk: whole at every instant, with the previous good copy beside it.</summary>
internal sealed class StoreFile(string path, Action<string> report)
{
    private static readonly TimeSpan LockPatience = TimeSpan.FromSeconds(2);

    private readonly string previous = path + ".previous";
    /// <summary>
    /// True from a failed save until the next good one, so a run of failures is reported once.
    /// Store calls TryApply under its own saving lock, so nothing guards this here.
    /// </summary>
    private bool failing;

    public Dictionary<string, object> Load()
    {
        try
        {
            var values = Read(out var damaged);
            if (damaged)
            {
                report($"{path} is damaged: going on from the previous copy, if there is one.");
                // Saving no changes still sets the damaged file aside and writes the recovered
                // values in its place.
                TryApply([]);
            }
            return values;
        }
        catch (Exception error) when (Disk.Refused(error))
        {
            report($"Progress cannot be read: {error.Message}");
            return [];
        }
    }

    /// <summary>Applies changes to what is on disk now, so what another copy of the game saved survives.</summary>
    public bool TryApply(KeyValuePair<string, object?>[] changes)
    {
        try
        {
            // The lock file lives in this folder, so the folder must exist first. GetFullPath lets
            // a bare file name have a folder too.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            // Held until the try block ends: a save by another process between the read and the
            // replace would be lost.
            using var turn = WaitForTurn();
            var values = Read(out var damaged);
            // Moving it away also makes Replace take its Move branch, so the damaged file cannot
            // overwrite the good previous copy.
            if (damaged)
                File.Move(path, path + ".damaged", overwrite: true);
            foreach (var (key, value) in changes)
                if (value is null)
                    values.Remove(key);
                else
                    values[key] = value;
            Replace(values);
            failing = false;
        }
        catch (Exception error) when (Disk.Refused(error))
        {
            if (!failing)
                report($"Progress cannot be saved: {error.Message}");
            failing = true;
        }
        return !failing;
    }

    /// <summary>
    /// A missing current file also falls back to the previous copy, but does not count as damaged.
    /// </summary>
    private Dictionary<string, object> Read(out bool damaged)
    {
        var current = ReadCopy(path, out damaged);
        return current ?? ReadCopy(previous, out _) ?? [];
    }

    private static Dictionary<string, object>? ReadCopy(string copy, out bool damaged)
    {
        damaged = false;
        if (!File.Exists(copy))
            return null;
        // Sharing everything lets another process replace the file while this one reads it.
        using var stream = File.Open(
            copy,
            FileMode.Open,
            FileAccess.Read,
            FileShare.ReadWrite | FileShare.Delete
        );
        var values = StoreJson.Read(stream);
        damaged = values is null;
        return values;
    }

    private void Replace(Dictionary<string, object> values)
    {
        var next = path + ".next";
        using (var stream = File.Create(next))
        {
            StoreJson.Write(stream, values);
            // The content must reach the disk before the rename, or a power cut could leave the
            // new name on an incomplete file.
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path))
            File.Replace(next, path, previous);
        else
            File.Move(next, path);
    }

    // The system drops the lock when its process dies, so a kill leaves nobody waiting.
    private FileStream WaitForTurn()
    {
        var turn = path + ".lock";
        var start = Stopwatch.GetTimestamp();
        // Retries only while the lock file exists and two seconds have not passed. Any other
        // error, or the last refusal, goes up to TryApply.
        while (true)
            try
            {
                return File.Open(turn, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            }
            catch (IOException) when (File.Exists(turn) && Stopwatch.GetElapsedTime(start) < LockPatience)
            {
                Thread.Sleep(1);
            }
    }
}
