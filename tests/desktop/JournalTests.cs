/*
 * Checks the journal's limits on disk: how it drops old lines when space runs out, and how it
 * reports a path it cannot write. Lines are written and flushed, and then the files are read back
 * or the engine's log messages counted.
 */
using Tozzle.Desktop;

namespace Tozzle.Tests;

public sealed class JournalTests : IDisposable
{
    private readonly Engine engine = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose()
    {
        engine.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void It_keeps_the_latest_lines_whole_and_in_order_within_two_bounded_files()
    {
        var journal = new Journal(Path.Combine(folder.FullName, "a.jsonl"), maxBytes: 1000);

        for (var i = 0; i < 200; i++)
            journal.Write("step", ("n", i));
        journal.Flush();

        Assert.All(folder.GetFiles(), file => Assert.InRange(file.Length, 1, 1000));
        // The old file is read first, so the joined lines run from earliest to latest.
        var kept = new[] { "a.old.jsonl", "a.jsonl" }
            .SelectMany(name => ServiceProbes.Events(Path.Combine(folder.FullName, name)))
            .ToList();
        Assert.Equal(2, folder.GetFiles().Length);
        // The kept lines must be the last ones without a gap: if 30 were kept, they would be
        // numbers 170 to 199.
        Assert.Equal(Enumerable.Range(200 - kept.Count, kept.Count).Select(i => $"step n={i}"), kept);
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_once()
    {
        var warnings = 0;
        engine.Logged += (_, _) => warnings++;
        // The path is that of an existing folder, so it cannot be opened as a file.
        var journal = new Journal(folder.CreateSubdirectory("taken").FullName);

        // Each round tries to write again, yet only one message may be logged for all three.
        for (var i = 0; i < 3; i++)
        {
            journal.Write("step");
            journal.Flush();
        }

        Assert.Equal(1, warnings);
    }
}
