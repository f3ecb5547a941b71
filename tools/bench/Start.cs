/*
 * Times how long a new process takes to its first picture, and how much memory it needs for it.
 * The two sides live together here: the parent starts this same program with a special argument,
 * and the child draws and answers on standard output. The answer is an empty line once the picture
 * is shown, then the peak memory in bytes. Both sides must change together.
 */
using System.Diagnostics;
using Tozzle.Desktop;

namespace Tozzle.Workbench;

/// <summary>What it costs a new process to show its first picture.</summary>
internal readonly record struct Start(double Seconds, long PeakBytes)
{
    /// <summary>The argument with which the workbench starts itself to be timed.</summary>
    public const string Command = "first-picture";
    public const string Game = "game";
    public const string EmptyWindow = "empty";

    private const int Runs = 5;

    public static Start Measure(string subject)
    {
        // The runs follow one another, so they do not compete. The two medians are taken
        // separately and may stem from different runs.
        var runs = Enumerable.Range(0, Runs).Select(_ => MeasureOnce(subject)).ToList();
        return new Start(
            runs.Select(run => run.Seconds).Median(),
            (long)runs.Select(run => (double)run.PeakBytes).Median()
        );
    }

    /// <summary>The timed process's side: shows a picture, then says how much memory it has taken.</summary>
    public static int Show(string subject)
    {
        if (subject == Game)
            return Desktop.Program.Launch(game =>
                Report(() =>
                {
                    game.Frame(0);
                    game.Show();
                })
            );

        using var window = new Window(new WindowOptions { Size = Floor.WindowSize });
        using var floor = new Floor(window);
        Report(floor.Draw);
        return 0;
    }

    private static void Report(Action draw)
    {
        draw();
        // The empty line stops the parent's clock, so it goes out before the memory is looked up.
        Console.WriteLine();
        Console.WriteLine(Memory.Peak);
    }

    private static Start MeasureOnce(string subject)
    {
        // Started before the process is, so the time includes the runtime's own start.
        var watch = Stopwatch.StartNew();
        string[] arguments = [typeof(Start).Assembly.Location, Command, subject];
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true }
        )!;
        // An empty line reads as "", and null means that the child ended its output without
        // showing a picture.
        if (process.StandardOutput.ReadLine() is null)
            throw new PlayFailure("no window could be opened");
        // Arguments are evaluated from left to right: the clock is read before the wait for the
        // second line.
        var start = new Start(watch.Elapsed.TotalSeconds, long.Parse(process.StandardOutput.ReadLine()!));
        process.WaitForExit();
        return start;
    }
}
