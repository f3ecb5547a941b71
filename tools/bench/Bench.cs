/*
 * Turns a session in a real window into named figures, most of them ratios to a bare window's cost
 * on the same machine. It scrolls the level list, then plays the levels in two rounds with samples
 * of the floor in between. The first round supplies the level costs, and the memory settled after
 * each round shows what the second one left behind. The two start measurements are made beforehand
 * and handed in.
 */
using Tozzle.Desktop;

namespace Tozzle.Workbench;

/// <summary>Plays levels twice over in a real window, and compares their costs with the least that is possible.</summary>
internal sealed class Bench(IReadOnlyList<int> levels, Start emptyStart, Start gameStart)
{
    /// <summary>The loading screen's pause, its 67 steps of the bar, and its close.</summary>
    private const double LoadingTime = 0.5 + 67 * Clock.FixedStep + 0.1;

    private const double Mebibyte = 1 << 20;

    public List<(string Name, double Value)> Run(GameWindow window)
    {
        using var game = new TimedGame(window);
        using var floor = new Floor(window.Window);
        game.Play("home\nwait 1");
        var scrolling = game.Record(() => ScrollTheList(game)).ConvertAll(frame => frame.Seconds);

        // Round ends on the home screen, so both memory readings are taken in the same place. The
        // second round's costs are dropped, but its floor samples still count towards the median:
        // 3 levels give 2 * 3 * 200 = 1200 samples.
        var costs = Round(game, floor);
        var afterOneRound = Memory.Settled();
        Round(game, floor);
        var afterTwoRounds = Memory.Settled();

        // The details go to the error stream, which keeps standard output to lines of "name
        // value".
        foreach (var cost in costs)
            Console.Error.WriteLine(
                $"level {cost.Number}: frame {cost.MedianFrame * 1000:0.00} ms, longest {cost.LongestFrame * 1000:0.0} ms ({cost.LongestAt}), load {cost.Load:0.00} s, idle {cost.IdleBytes:0} bytes"
            );
        Console.Error.WriteLine(
            $"list: frame {scrolling.Median() * 1000:0.00} ms, longest {scrolling.Max() * 1000:0.0} ms"
        );

        var medians = costs.ConvertAll(cost => cost.MedianFrame);
        // The casts to double keep the fraction: 210 MiB after 200 MiB gives a leak_ratio of 1.05,
        // where whole numbers would give 1. The list's median can raise worst_frame_ratio, but its
        // longest frame is not part of hitch_ratio.
        return
        [
            ("floor_ms", floor.Frame * 1000),
            ("empty_start_ms", emptyStart.Seconds * 1000),
            ("empty_memory_mib", emptyStart.PeakBytes / Mebibyte),
            ("frame_ratio", medians.Median() / floor.Frame),
            ("worst_frame_ratio", Math.Max(medians.Max(), scrolling.Median()) / floor.Frame),
            ("hitch_ratio", costs.Max(cost => cost.LongestFrame) / floor.Frame),
            ("start_ratio", gameStart.Seconds / emptyStart.Seconds),
            ("memory_ratio", (double)Memory.Peak / emptyStart.PeakBytes),
            ("leak_ratio", (double)afterTwoRounds / afterOneRound),
            ("idle_bytes", costs.Max(cost => cost.IdleBytes)),
            ("load_overrun", costs.Max(cost => cost.Load) / LoadingTime),
        ];
    }

    private static void ScrollTheList(TimedGame game)
    {
        // Ten scrolls of -3 and ten of 3 add up to zero.
        foreach (var notches in Enumerable.Repeat(-3, 10).Concat(Enumerable.Repeat(3, 10)))
            game.Player.Scroll(notches);
    }

    private List<LevelCost> Round(TimedGame game, Floor floor)
    {
        List<LevelCost> costs = [];
        foreach (var level in levels)
        {
            costs.Add(LevelCost.Measure(game, level));
            floor.Sample();
        }
        game.GoHome();
        return costs;
    }
}
