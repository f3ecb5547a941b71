namespace Tozzle.Workbench;

/// <summary>A script of what a player does and sees, one step a line.</summary>
internal sealed record Walkthrough(string Name, IReadOnlyList<Step> Steps)
{
    public static Walkthrough Parse(string name, string text) =>
        new(
            name,
            [
                .. text.Split('\n')
                    .Select((line, index) => new Step(index + 1, line))
                    .Where(step => step.Words.Length > 0),
            ]
        );

    /// <param name="game">The game to play.</param>
    /// <param name="around">Lets an onlooker do something before and after each step, which it must run.</param>
    public void Run(DrivenGame game, Action<Step, Action>? around = null)
    {
        around ??= (_, run) => run();
        foreach (var step in Steps)
        {
            try
            {
                around(step, step.ActionIn(game));
            }
            catch (Exception error)
            {
                var why = error is PlayFailure ? error.Message : error.ToString();
                var logged = game
                    .Log.Where(entry => entry.Level == LogLevel.Error)
                    .Select(entry => $"\n  logged: {entry.Message}");
                throw new PlayFailure(
                    $"{Name}:{step.Line}: {step}: {why}{string.Concat(logged.TakeLast(3))}",
                    error
                );
            }
        }
    }
}
