using System.Globalization;

namespace Tozzle.Workbench;

/// <summary>The walkthroughs that lie in a level's folder.</summary>
internal sealed class LevelFolder(int number)
{
    private const string Win = "win.play";

    /// <summary>The numbers of all the level folders, lowest first.</summary>
    public static IEnumerable<int> Numbers =>
        Assets.Find("levels", "*").Select(NumberOf).OfType<int>().Distinct().Order();

    /// <summary>The winning one first.</summary>
    public List<Walkthrough> Walkthroughs { get; } =
    [
        .. from path in Assets.Find("levels", "*.play")
        where NumberOf(path) == number
        let name = Path.GetFileName(path)
        orderby name != Win
        select Walkthrough.Parse(name, Assets.ReadText(path)),
    ];

    /// <summary>How a walkthrough must end, as its name promises; none for one that shows something else.</summary>
    public static LevelOutcome OutcomeOf(Walkthrough walkthrough) =>
        walkthrough.Name.StartsWith("win", StringComparison.Ordinal) ? LevelOutcome.Won
        : walkthrough.Name.StartsWith("lose", StringComparison.Ordinal) ? LevelOutcome.Lost
        : LevelOutcome.None;

    /// <summary>Plays every walkthrough in a game of its own, and returns the game time that the win took.</summary>
    public double Check()
    {
        if (Walkthroughs is not [{ Name: Win }, ..])
            throw new PlayFailure($"it has no {Win}");
        return Walkthroughs.ConvertAll(Check)[0];
    }

    /// <summary>The level in whose folder a file lies, if any.</summary>
    public static int? NumberOf(string path) =>
        int.TryParse(path.Split('/')[1].Split('-')[0], CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    private double Check(Walkthrough walkthrough)
    {
        using var game = new HeadlessGame();
        (LevelOutcome Outcome, int Level, double Seconds)? ending = null;
        game.FrameEnded += () =>
        {
            if (Sight.Outcome != LevelOutcome.None)
                ending ??= (Sight.Outcome, Sight.LevelNumber!.Value, game.Time - game.LevelStartedAt!.Value);
        };
        walkthrough.Run(game);

        var promised = OutcomeOf(walkthrough);
        if (promised != LevelOutcome.None && (ending?.Outcome, ending?.Level) != (promised, number))
            throw new PlayFailure(
                $"{walkthrough.Name} ends without the level being {promised.ToString().ToLowerInvariant()}"
            );
        return ending?.Seconds ?? 0;
    }
}
