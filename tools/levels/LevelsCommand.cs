using System.CommandLine;

namespace Tozzle.Workbench;

/// <summary>./dev levels: runs every walkthrough of some levels, or of all.</summary>
internal sealed class LevelsCommand : Command
{
    private readonly Argument<int[]> numbers = new("N")
    {
        Description = "Template numbers; without any, every level",
    };

    public LevelsCommand()
        : base("levels", "Runs the walkthroughs of levels")
    {
        Add(numbers);
        SetAction(given =>
            Verdicts.Print(
                given.GetValue(numbers) is { Length: > 0 } chosen ? chosen : LevelFolder.Numbers,
                number => new LevelFolder(number).Check()
            )
        );
    }
}
