using System.CommandLine;

namespace Tozzle.Workbench;

/// <summary>./dev levels: runs every walkthrough of some levels, or of all.</summary>
internal sealed class LevelsCommand : Command
{
    private readonly Argument<int[]> numbers = CommonArguments.LevelNumbers();

    public LevelsCommand()
        : base("levels", "Runs the walkthroughs of levels")
    {
        Add(numbers);
        SetAction(given =>
            Verdicts.Print(given.LevelsOrAll(numbers), number => new LevelFolder(number).Check())
        );
    }
}
