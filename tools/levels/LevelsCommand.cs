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
        SetAction(Run);
    }

    private static (bool Passed, string Verdict) Check(int number)
    {
        try
        {
            return (
                true,
                FormattableString.Invariant($"level {number} ok {new LevelFolder(number).Check():0.0}")
            );
        }
        catch (PlayFailure failure)
        {
            return (false, $"level {number} FAILED {failure.Message}");
        }
    }

    private int Run(ParseResult given)
    {
        var levels = given.GetValue(numbers) is { Length: > 0 } chosen ? chosen : LevelFolder.Numbers;
        var results = levels.AsParallel().AsOrdered().Select(Check).ToList();
        results.ForEach(result => Console.WriteLine(result.Verdict));
        return results.All(result => result.Passed) ? 0 : 1;
    }
}
