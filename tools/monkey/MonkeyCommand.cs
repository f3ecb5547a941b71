/*
 * Hands Verdicts.Print the levels and a callback that calls Monkey.Run with the same seed and
 * playing time for each. Without numbers on the command line, the levels are those of
 * LevelFolder.Numbers with Monkey.Menus put in front.
 */
using System.CommandLine;

namespace Tozzle.Workbench;

/// <summary>./dev monkey: random play on some levels, or on all of them and the menus.</summary>
internal sealed class MonkeyCommand : Command
{
    private readonly Argument<int[]> numbers = CommonArguments.LevelNumbers(
        "every level and the menus, which are 0"
    );
    private readonly Option<int> seed = CommonArguments.Seed();
    private readonly Option<double> minutes = new("--minutes")
    {
        Description = "Game time for each level",
        DefaultValueFactory = _ => 5,
    };

    public MonkeyCommand()
        : base("monkey", "Plays at random, looking for faults")
    {
        Add(numbers);
        Add(seed);
        Add(minutes);
        SetAction(given =>
            Verdicts.Print(
                given.GetValue(numbers) is { Length: > 0 } chosen
                    ? chosen
                    : LevelFolder.Numbers.Prepend(Monkey.Menus),
                level =>
                {
                    Monkey.Run(level, given.GetValue(seed), given.GetValue(minutes));
                    // Minutes become seconds: the default of 5 gives 300.
                    return given.GetValue(minutes) * 60;
                }
            )
        );
    }
}
