/*
 * Kills a running game and compares the store on disk before and after. A round starts the game,
 * lets a second thread click about, waits for a save or a random moment, notes the stored keys,
 * kills, and then opens the store itself. The counters and the data folder last from round to
 * round, while the watch, the process and the clicker are made anew.
 */
using System.Diagnostics;
using System.Text.Json;
using Tozzle.Desktop;

namespace Tozzle.Workbench;

/// <summary>
/// Starts the game in a real window on one data folder, clicks about in it, and kills it: mostly in the middle of
/// a save, sometimes at any moment. After each kill the store must load whole, with every key it had before.
/// </summary>
internal sealed class Killing(VirtualScreen screen, DataFolder data, Random random)
{
    public const int WindowWidth = 540;
    public const int WindowHeight = 960;

    private static readonly TimeSpan LongestRound = TimeSpan.FromSeconds(12);

    private int kills;
    private int duringSave;
    private int lost;
    private int damaged;

    /// <summary>
    /// One kill can count twice, if its store is both reported as damaged and short of a key.
    /// </summary>
    public int Faults => lost + damaged;

    public List<string> Tally =>
        [$"kills {kills}", $"during_save {duringSave}", $"lost {lost}", $"damaged {damaged}"];

    public void Once()
    {
        // Watching begins before the game starts, so its first save is counted, and a new watch
        // starts again from zero.
        using var saves = new SaveWatch(data.Root);
        using var game = Start();
        using var clicking = new CancellationTokenSource();
        // The clicker runs on another thread, and Random must not be shared between threads. Its
        // seed comes from the main one, so it still follows from the command's seed.
        var clicks = new Random(random.Next());
        var clicker = Task.Run(() => ClickAbout(clicks, clicking.Token));

        // Most kills wait for the game to begin writing its store, and then for a few instants more.
        var midSave = random.Next(4) > 0;
        var deadline = Stopwatch.StartNew();
        // Three rounds in four wait for a save, for 12 seconds at most; the others end at a random
        // moment within that time.
        var limit = midSave
            ? LongestRound
            : TimeSpan.FromSeconds(random.NextDouble() * LongestRound.TotalSeconds);
        var awaited = random.Next(1, 4);
        // The wait ends at the limit, at the awaited first to third save, or when the game has
        // exited by itself. Yielding instead of sleeping keeps the reaction to a save quick.
        while (deadline.Elapsed < limit && !(midSave && saves.Started >= awaited) && !game.HasExited)
            Thread.Yield();
        // Asked again, since the loop may have ended for another reason. The extra delay of under
        // 3 ms spreads the kills over the stages of a save.
        if (midSave && saves.Started >= awaited)
            SpinFor(TimeSpan.FromMilliseconds(random.NextDouble() * 3));

        // The keys must be read while the game still lives: they are the least that has to
        // survive. Keys that are added after this reading are not demanded.
        var before = Keys();
        var saving = saves.InProgress;
        game.Kill();
        // The store may be opened only once the process is gone.
        game.WaitForExit();
        // Cancelling also cuts the clicker's pause short, and waiting for it keeps its clicks out
        // of the next round.
        clicking.Cancel();
        clicker.Wait();

        kills++;
        duringSave += saving ? 1 : 0;
        Check(before);
    }

    private void Check(IReadOnlyCollection<string> before)
    {
        var reports = new List<string>();
        using var store = new Store(data.StorePath, reports.Add);
        var missing = before.Where(key => !store.Has(key)).ToList();
        // Anything the store reports while it is opened and asked for its keys counts as damage,
        // once per kill.
        if (reports.Count > 0)
        {
            damaged++;
            Console.Error.WriteLine($"kill {kills}: {string.Join(' ', reports)}");
        }
        if (missing.Count > 0)
        {
            lost++;
            Console.Error.WriteLine($"kill {kills}: lost {string.Join(", ", missing)}");
        }
    }

    /// <summary>The keys of the store as it is on disk now.</summary>
    private IReadOnlyCollection<string> Keys()
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(data.StorePath));
            return [.. document.RootElement.EnumerateObject().Select(property => property.Name)];
        }
        catch (Exception error) when (error is FileNotFoundException or JsonException)
        {
            // With no store yet, or one that cannot be parsed, there are no keys to compare, and
            // the round checks only for damage.
            return [];
        }
    }

    private void ClickAbout(Random clicks, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            screen.Do($"mousemove {clicks.Next(WindowWidth)} {clicks.Next(WindowHeight)} click 1");
            // The pause lasts 50 to 399 ms, unless the token is cancelled first.
            stop.WaitHandle.WaitOne(clicks.Next(50, 400));
        }
    }

    private static void SpinFor(TimeSpan span)
    {
        // A sleep is too coarse for spans below 3 ms.
        for (var spun = Stopwatch.StartNew(); spun.Elapsed < span; )
            Thread.SpinWait(10);
    }

    /// <summary>
    /// The data root is the one that the watch and the check use, the display is the one that gets
    /// the clicks, and the window's size is the range they are drawn from.
    /// </summary>
    private Process Start() =>
        Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Window).Assembly.Location])
            {
                RedirectStandardError = true,
                Environment =
                {
                    ["DISPLAY"] = screen.Display,
                    ["WAYLAND_DISPLAY"] = "none",
                    ["SDL_AUDIO_DRIVER"] = "dummy",
                    ["TOZZLE_DATA"] = data.Root,
                    ["TOZZLE_NETWORK"] = "online",
                    ["TOZZLE_CONSENT"] = "accepted",
                    ["TOZZLE_WINDOW_WIDTH"] = $"{WindowWidth}",
                    ["TOZZLE_WINDOW_HEIGHT"] = $"{WindowHeight}",
                },
            }
        )!;
}
