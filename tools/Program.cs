using System.CommandLine;
using Tozzle.Workbench;

// Before anything else, so that a timed start pays for nothing that the player's would not.
if (args is [Start.Command, var subject])
    return Start.Show(subject);

var workbench = new RootCommand("Plays, pictures and measures the real game.")
{
    new PlayCommand(),
    new LevelsCommand(),
    new SheetCommand(),
    new DrawCommand(),
    new LevelTypesCommand(),
    new MonkeyCommand(),
    new TextsCommand(),
    new BenchCommand(),
    new KillCommand(),
};

try
{
    return workbench
        .Parse(args)
        .Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (failure is PlayFailure or IOException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
