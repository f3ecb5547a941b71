/*
 * Turns a survey of the played game into a list of faults, a report and an exit code. The survey
 * does all its playing in its constructor, so its uses and keys are complete before Faults reads
 * them. Faults then checks the languages in parallel, joining what the tables lack with what
 * spills or shrinks in its box.
 */
using System.CommandLine;
using Tozzle.Content;
using static Tozzle.Workbench.TextFault.Kinds;

namespace Tozzle.Workbench;

/// <summary>./dev texts: checks every text in every language.</summary>
internal sealed class TextsCommand : Command
{
    private readonly Argument<int[]> numbers = CommonArguments.LevelNumbers("the screens and every level");

    public TextsCommand()
        : base("texts", "Checks that every text is there, can be drawn and fits")
    {
        Add(numbers);
        SetAction(given => Print(new TextSurvey(given.GetValue(numbers) ?? [])));
    }

    private static IEnumerable<string> Languages =>
        LocalizeService.SupportedLanguage.Select(language => language.ToString());

    public static List<TextFault> Faults(TextSurvey survey)
    {
        var rows = LanguageTables.Rows.ToLookup(row => row.Key);
        // Wordings hold a dictionary, which compares by reference, so what they make of a sample
        // stands in for them: Plain gives "00", and one with "+" before it gives "+00".
        var uses = survey.Uses.DistinctBy(use => (use.Key, use.Box, use.Wording.Apply("{0}"))).ToList();
        return [.. Languages.AsParallel().AsOrdered().SelectMany(Check)];

        IEnumerable<TextFault> Check(string language)
        {
            var misfits =
                from use in uses
                from row in rows[use.Key]
                let objection = use.Box.Objection(use.Wording.Apply(row.In(language)), language)
                where objection is not null
                select new TextFault(language, Overflow, use.Key, objection);
            // A key that misfits in several boxes counts once per language.
            return TableCheck
                .Faults(LanguageTables.Rows, survey.Keys, language)
                .Concat(misfits.DistinctBy(fault => fault.Key))
                .OrderBy(fault => fault.Key, StringComparer.Ordinal);
        }
    }

    private static int Print(TextSurvey survey)
    {
        var faults = Faults(survey);
        foreach (var line in faults.Select(fault => fault.ToString()).Concat(survey.Failures))
            Console.Error.WriteLine(line);
        foreach (var language in Languages)
        {
            // Hindi is stored under the engine's name for it.
            var name = language == nameof(SystemLanguage.Unknown) ? "Hindi" : language;
            Console.WriteLine(
                $"{name} missing={Count(Missing)} noglyph={Count(NoGlyph)} overflow={Count(Overflow)}"
            );

            // Faults carry the enum's name, so this compares language and not the printed name.
            int Count(TextFault.Kinds kind) =>
                faults.Count(fault => fault.Language == language && fault.Kind == kind);
        }
        // A failed playthrough also gives 1, even without faults.
        return faults.Count + survey.Failures.Count == 0 ? 0 : 1;
    }
}
