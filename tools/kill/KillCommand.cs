/*
 * Repeats one kill after another on a single temporary data folder, so each start finds what the
 * kills before it left. The virtual screen and the random source are shared by the rounds too. At
 * the end it prints the tally and turns any fault into exit code 1.
 */
using System.CommandLine;

namespace Tozzle.Workbench;

/// <summary>./dev kill: ends the real game without warning, again and again, and checks what each start finds.</summary>
internal sealed class KillCommand : Command
{
    private readonly Option<int> times = new("--times")
    {
        Description = "How often to kill the game",
        DefaultValueFactory = _ => 200,
    };
    /// <summary>
    /// Without the option the seed is 0, so the same choices are drawn each time.
    /// </summary>
    private readonly Option<int> seed = CommonArguments.Seed();

    public KillCommand()
        : base("kill", "Kills the real game while it saves, and checks that nothing saved is lost")
    {
        Add(times);
        Add(seed);
        SetAction(given => Run(given.GetValue(times), given.GetValue(seed)));
    }

    private static int Run(int times, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("tozzle-");
        try
        {
            // Declared inside the try, so the screen is closed before the folder is deleted.
            using var screen = new VirtualScreen(Killing.WindowWidth, Killing.WindowHeight);
            var killing = new Killing(screen, new DataFolder(folder.FullName), new Random(seed));
            for (var kill = 1; kill <= times; kill++)
                killing.Once();
            killing.Tally.ForEach(line => Console.WriteLine(line));
            return killing.Faults == 0 ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
