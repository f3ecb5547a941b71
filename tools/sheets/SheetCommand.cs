/*
 * Makes one of three contact sheets, chosen by the subject, and saves it as a PNG. The language
 * reaches the level and screen sheets through GameOptions; the cast sheet does not use it.
 */
using System.CommandLine;

namespace Tozzle.Workbench;

/// <summary>./dev sheet: a contact sheet of a level, of the screens or of the cast.</summary>
internal sealed class SheetCommand : Command
{
    private readonly Argument<string> subject = new("SUBJECT")
    {
        Description = "A template number, screens or cast; screens:PATTERN or cast:PATTERN for a part",
    };
    private readonly Argument<string> output = CommonArguments.Picture();
    private readonly Option<SystemLanguage?> language = CommonArguments.Language();

    public SheetCommand()
        : base("sheet", "Draws a contact sheet")
    {
        Add(subject);
        Add(output);
        Add(language);
        SetAction(given =>
            Make(given.GetRequiredValue(subject), new GameOptions { Language = given.GetValue(language) })
                .Save(given.GetRequiredValue(output))
        );
    }

    /// <summary>
    /// Only the first colon splits, so a pattern may contain more. "cast:Hat" gives the filter
    /// "Hat", while plain "cast" leaves the list empty, which joins to an empty filter that matches
    /// everything.
    /// </summary>
    private static ContactSheet Make(string subject, GameOptions options) =>
        subject.Split(':', 2) switch
        {
            ["cast", .. var only] => CastSheet.Make(string.Concat(only)),
            ["screens", .. var only] => ScreensSheet.Make(string.Concat(only), options),
            _ => LevelSheet.Make((int)Step.Number(subject), options),
        };
}
