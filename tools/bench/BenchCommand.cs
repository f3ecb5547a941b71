/*
 * Runs the benchmark on a throwaway data folder and prints its figures. The environment is set
 * first, then the starts are timed in processes of their own, and then the game is launched here
 * with the bench as its driver. A failed step is carried out of the window's callback and thrown
 * again once the launch has returned.
 */
using System.CommandLine;

namespace Tozzle.Workbench;

/// <summary>./dev bench: speed and memory in a real window, as lines of "name value".</summary>
internal sealed class BenchCommand : Command
{
    private readonly Argument<int[]> numbers = CommonArguments.LevelNumbers();

    public BenchCommand()
        : base("bench", "Measures the game in a real window")
    {
        Add(numbers);
        SetAction(given => Run([.. given.LevelsOrAll(numbers)]));
    }

    private static int Run(int[] levels)
    {
        var data = Directory.CreateTempSubdirectory("tozzle-");
        // Set before anything starts, because the timed child processes inherit these variables as
        // well. The window gets the floor's size, so that both draw the same number of pixels.
        Environment.SetEnvironmentVariable("TOZZLE_DATA", data.FullName);
        Environment.SetEnvironmentVariable("TOZZLE_NETWORK", "online");
        Environment.SetEnvironmentVariable("TOZZLE_CONSENT", "accepted");
        Environment.SetEnvironmentVariable("TOZZLE_WINDOW_WIDTH", $"{Floor.WindowSize.Width}");
        Environment.SetEnvironmentVariable("TOZZLE_WINDOW_HEIGHT", $"{Floor.WindowSize.Height}");
        try
        {
            // The arguments are evaluated first, so both starts are timed before this process
            // opens its own window.
            return Measure(new Bench(levels, Start.Measure(Start.EmptyWindow), Start.Measure(Start.Game)));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static int Measure(Bench bench)
    {
        PlayFailure? failure = null;
        var exitCode = Desktop.Program.Launch(
            window =>
            {
                // Left to the game, a failed step would be taken for a crash, and wait behind a message box.
                try
                {
                    // Run returns a finished list, so a step that fails leaves no partial figures
                    // on standard output.
                    foreach (var (name, value) in bench.Run(window))
                        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.00}"));
                }
                catch (PlayFailure failed)
                {
                    failure = failed;
                }
            },
            waitForDisplay: false
        );
        // Thrown from here, the failure reaches the program's own handler, which prints its
        // message and returns 1.
        return failure is null ? exitCode : throw failure;
    }
}
