namespace Tozzle.Workbench;

/// <summary>Lets a walkthrough that expects English words be played in another language.</summary>
internal static class EnglishRehearsal
{
    /// <summary>Plays it in English, and puts in place of each expected text a wait of as long as that took.</summary>
    public static Walkthrough WithoutWords(this Walkthrough walkthrough, GameOptions options)
    {
        if (options.Language is null or SystemLanguage.English || !walkthrough.Steps.Any(ExpectsText))
            return walkthrough;

        using var game = new HeadlessGame(options with { Language = SystemLanguage.English });
        List<Step> steps = [];
        walkthrough.Run(
            game,
            (step, run) =>
            {
                var began = game.Time;
                run();
                var wait = FormattableString.Invariant($"wait {game.Time - began:0.###}");
                steps.Add(ExpectsText(step) ? new Step(step.Line, wait) : step);
            }
        );
        return walkthrough with { Steps = steps };
    }

    private static bool ExpectsText(Step step) => step.Words is ["expect", "text", _];
}
