/*
 * Checks that the store keeps its values through restarts, damaged files, a disk that refuses and
 * processes killed while they save. Each test works in a temporary folder of its own, and Open
 * collects the store's complaints in reports. SaveLevel and SavedLevel open and dispose a store of
 * their own, so what they write and read goes through the file.
 */
namespace Tozzle.Platform.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tozzle-").FullName;
    private readonly List<string> reports = [];

    private string StorePath => Path.Combine(folder, "data", "store.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_and_their_types_survive_quitting()
    {
        using (var before = Open())
        {
            before.SetInt("gone", 1);
            before.Save();
            // The key is on disk by now, so its deletion has to be written too. Disposing the
            // store saves this and the values below.
            before.Delete("gone");
            before.SetInt("int", int.MinValue);
            before.SetFloat("whole", 100);
            before.SetFloat("tiny", 1e-20f);
            before.SetFloat("broken", float.NaN);
            before.SetString("text", "ภาษา \"7\"\n");
        }

        using var store = Open();
        Assert.Equal(int.MinValue, store.GetInt("int"));
        Assert.Equal(
            (100f, 1e-20f, 3f),
            (store.GetFloat("whole"), store.GetFloat("tiny"), store.GetFloat("broken", 3))
        );
        Assert.Equal("ภาษา \"7\"\n", store.GetString("text"));
        // A value answers to the type it was set with: 100 set as a float gives the default when
        // it is asked for as an int.
        Assert.Equal(
            (-1, -1f, "none"),
            (store.GetInt("whole", -1), store.GetFloat("int", -1), store.GetString("int", "none"))
        );
        Assert.False(store.Has("gone"));
        Assert.Empty(reports);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"level\": 9")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    public void A_damaged_file_is_set_aside_for_the_previous_copy(string damage)
    {
        SaveLevel(1);
        SaveLevel(2);
        File.WriteAllText(StorePath, damage);

        // After two saves the file held 2 and the copy behind it 1, so 1 is what remains.
        Assert.Equal(1, SavedLevel());
        Assert.Equal(damage, File.ReadAllText(StorePath + ".damaged"));
        Assert.Single(reports);

        // The bad file must not have become the copy to fall back on.
        File.WriteAllText(StorePath, damage);
        Assert.Equal(1, SavedLevel());
    }

    [Fact]
    public void Unsaved_writes_reach_the_disk_soon()
    {
        using var store = Open();
        store.SetInt("level", 4);
        // The first store is still open and Save was not called, so the value reaches the file
        // only if the store writes it by itself. The minute is a limit, not a fixed wait.
        Assert.True(SpinWait.SpinUntil(() => SavedLevel() == 4, TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void A_refusing_disk_is_reported_once_and_catches_up_later()
    {
        SaveLevel(1);
        // A directory at this path makes each save fail until it is removed.
        var obstacle = Directory.CreateDirectory(StorePath + ".next");
        using var store = Open();
        store.SetInt("level", 2);

        Assert.False(store.Save());
        Assert.False(store.Save());
        Assert.Single(reports);
        Assert.Equal((2, 1), (store.GetInt("level"), SavedLevel()));

        obstacle.Delete();
        Assert.True(store.Save());
        Assert.Equal(2, SavedLevel());
    }

    [Fact]
    public void Two_copies_killed_while_saving_lose_nothing_that_was_saved()
    {
        string[] keys = ["first", "second"];
        for (var round = 0; round < 10; round++)
        {
            var savers = Array.ConvertAll(keys, key => Saver.Start(StorePath, key));
            // Waits until both savers have saved at least once, so that there is a number to parse
            // below.
            var firstLines = Array.ConvertAll(savers, saver => saver.StandardOutput.ReadLine());
            Thread.Sleep(Random.Shared.Next(40));
            Array.ForEach(savers, saver => saver.Kill());
            Array.ForEach(savers, saver => saver.WaitForExit());

            using var store = Open();
            for (var i = 0; i < keys.Length; i++)
            {
                using var saver = savers[i];
                var output = $"{firstLines[i]}\n{saver.StandardOutput.ReadToEnd()}";
                var saved = int.Parse(output.TrimEnd().Split('\n')[^1]);
                // A saver may die after it saved a count but before it printed it: if its last
                // line was 57, the store may hold 57 or 58.
                Assert.InRange(store.GetInt(keys[i]), saved, saved + 1);
            }
        }
        Assert.Empty(reports);
    }

    private Store Open() => new(StorePath, reports.Add);

    private void SaveLevel(int level)
    {
        using var store = Open();
        store.SetInt("level", level);
    }

    private int SavedLevel()
    {
        using var store = Open();
        return store.GetInt("level");
    }
}
