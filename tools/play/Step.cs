/*
 * Turns one line of text into an action on a DrivenGame. Words holds the split line, and ActionIn
 * matches the number and spelling of its words, so an unknown step throws before it acts. Places,
 * numbers and expectations are read only when the returned action runs. An expect step polls its
 * condition frame by frame and fails once DrivenGame.Patience is used up.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tozzle.Workbench;

/// <summary>One line of a walkthrough. docs/workbench.md lists the steps.</summary>
internal sealed partial class Step(int line, string text)
{
    public int Line => line;

    /// <summary>Split at blanks, a quoted text being one word, up to the comment.</summary>
    public string[] Words { get; } =
    [
        .. Word()
            .Matches(text)
            .Select(word => word.Value)
            .TakeWhile(word => word[0] != '#')
            .Select(word => word.Trim('"')),
    ];

    /// <summary>Whether the step ends with the player having done something to the game.</summary>
    public bool IsGesture => Words[0] is "tap" or "hold" or "drag" or "release";

    /// <summary>
    /// The invariant culture makes the decimal sign a dot on every machine.
    /// </summary>
    public static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new PlayFailure($"'{word}' is not a number");

    /// <summary>
    /// The order of the two wait cases matters: a word that starts with a digit and has no comma is
    /// a duration, and what is left is a place. So "wait 2.5" runs 150 frames, while "wait 270,480"
    /// waits for a point.
    /// </summary>
    public Action ActionIn(DrivenGame game) =>
        Words switch
        {
            ["home"] => game.GoHome,
            ["level", var number] => () => game.OpenLevel((int)Number(number)),
            ["tap", var place] => () => game.Player.Tap(Place.Parse(place)),
            ["hold", var place, var seconds] => () => game.Player.Hold(Place.Parse(place), Number(seconds)),
            ["drag", var from, var to] => () => game.Player.Drag(Place.Parse(from), Place.Parse(to)),
            ["press", var place] => () => game.Player.Press(Place.Parse(place)),
            ["move", var place] => () => game.Player.Move(Place.Parse(place)),
            ["release"] => game.Player.Release,
            ["wait", var seconds] when char.IsDigit(seconds[0]) && !seconds.Contains(',') => () =>
                game.Wait(Number(seconds)),
            ["wait", var place] => () => game.Player.WaitFor(Place.Parse(place)),
            ["hint"] => () => game.Output.WriteLine($"hint: {game.AskForHint()}"),
            ["shot", var file] => () => game.Picture().SaveAndDispose(file),
            ["resize", var width] => () => game.Picture((int)Number(width)).Dispose(),
            ["expect", .. var what] => () => game.WaitUntil(Condition(what), string.Join(' ', what)),
            _ => throw new PlayFailure("there is no such step"),
        };

    public override string ToString() => string.Join(' ', Words);

    /// <summary>
    /// The conditions look at the game afresh on each call. A "hidden" thing must exist, so a
    /// misspelt name does not pass. "time 10 20" includes both ends, and is false while the clock
    /// shows no number, as comparisons with null are.
    /// </summary>
    private static Func<bool> Condition(string[] words) =>
        words switch
        {
            ["won"] => () => Sight.Outcome == LevelOutcome.Won,
            ["lost"] => () => Sight.Outcome == LevelOutcome.Lost,
            ["playing"] => () => Sight.IsPlaying,
            ["scene", var name] => () => Sight.IsIn(name),
            ["popup", var name] => () => Sight.Popups.Contains(name),
            ["no-popup"] => () => !Sight.Popups.Any(),
            ["shown", var name] => () => Place.Named(name).Any(Sight.Shows),
            ["hidden", var name] => () => Place.Named(name).Any() && !Place.Named(name).Any(Sight.Shows),
            ["time", var low, var high] => () =>
                Sight.SecondsLeft >= Number(low) && Sight.SecondsLeft <= Number(high),
            ["text", var text] => () =>
                Sight.Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal)),
            _ => throw new PlayFailure("there is no such expectation"),
        };

    /// <summary>
    /// The quoted form is tried first, so "Level 3" in quotes stays one word. Quotes are trimmed
    /// only after the search for a comment, so a quoted text may begin with #.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();
}
