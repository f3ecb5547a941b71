/*
 * Files a crash report from an engine equipped with a data folder, and checks the message for the
 * player against what is really on disk. Crash does the shared work and disposes the engine before
 * the test looks at the files.
 */
using Tozzle.Desktop;

namespace Tozzle.Tests;

public sealed class CrashReportTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tozzle-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_crash_is_logged_with_versions_and_progress_is_saved()
    {
        var data = new DataFolder(folder);
        var message = Crash(data);

        var log = Directory.GetFiles(data.LogsPath).Single();
        Assert.Contains(log, message);
        Assert.Contains("Your progress is saved", message);
        // The (?s) lets the dots cross line ends, so the three versions and the error may stand on
        // different lines but must keep this order.
        Assert.Matches(@"(?s)Tozzle \d.*\.NET \d.*SDL \d.*out of rice", File.ReadAllText(log));
        // Opening the store anew reads the level from disk, and Assert.Fail as the callback fails
        // the test if the store calls it.
        using var store = new Store(data.StorePath, Assert.Fail);
        Assert.Equal(7, store.GetInt("level"));
    }

    [Fact]
    public void Without_a_usable_folder_the_player_is_not_promised_a_log_or_a_save()
    {
        // A plain file stands where the folder should be, so nothing can be created beneath it.
        var file = Path.Combine(folder, "not a folder");
        File.WriteAllText(file, "");

        Assert.Matches("(?s)could not be saved.*No log", Crash(new DataFolder(file)));
    }

    private static string Crash(DataFolder data)
    {
        using var engine = new Engine();
        Outfit.Equip(engine, data);
        Store.Current.SetInt("level", 7);
        return CrashReport.File(engine, new InvalidOperationException("out of rice"));
    }
}
