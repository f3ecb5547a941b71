using System.CommandLine;
using Tozzle.Workbench;

var workbench = new RootCommand("Plays, pictures and measures the real game.")
{
    new PlayCommand(),
    new LevelsCommand(),
    new SheetCommand(),
    new DrawCommand(),
    new LevelTypesCommand(),
    new MonkeyCommand(),
    new TextsCommand(),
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
