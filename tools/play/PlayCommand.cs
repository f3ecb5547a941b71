/*
 * Reads a walkthrough, parses it and runs it in a HeadlessGame built from the options. Parsing
 * precedes the game, so a text that Parse rejects costs no start. The game is disposed even if a
 * step throws, which removes its data folder unless --data named one.
 */
using System.CommandLine;

namespace Tozzle.Workbench;

/// <summary>./dev play: runs one walkthrough.</summary>
internal sealed class PlayCommand : Command
{
    private readonly Argument<string> file = new("FILE")
    {
        Description = "The walkthrough, or - for standard input",
    };
    private readonly Option<string> data = new("--data") { Description = "A data folder to use and keep" };
    private readonly Option<SystemLanguage?> language = CommonArguments.Language();
    private readonly Option<int> seed = CommonArguments.Seed();
    private readonly Option<bool> offline = new("--offline") { Description = "Play without a network" };
    private readonly Option<bool> trace = new("--trace")
    {
        Description = "Print each pointer event: in the menus, and timed in the level",
    };

    public PlayCommand()
        : base("play", "Runs a walkthrough")
    {
        Add(file);
        foreach (var option in new Option[] { data, language, seed, offline, trace })
            Add(option);
        SetAction(Run);
    }

    private void Run(ParseResult given)
    {
        var path = given.GetRequiredValue(file);
        var walkthrough = Walkthrough.Parse(
            path,
            path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path)
        );
        using var game = new HeadlessGame(
            new GameOptions
            {
                Data = given.GetValue(data),
                Language = given.GetValue(language),
                Seed = given.GetValue(seed),
                Offline = given.GetValue(offline),
            }
        );
        // Output is TextWriter.Null until set, and the hint step would then print nothing.
        game.Output = Console.Out;
        // Subscribed before the run, so the first press is traced too.
        if (given.GetValue(trace))
            game.Player.Acted += (kind, screen) => Trace(game, kind, screen);
        walkthrough.Run(game);
    }

    /// <summary>
    /// LevelStartedAt is null until a level first comes into play, and from then on events are
    /// timed from the latest start. With a start at 10, a press at 12.5 prints "pointer 2.500 down"
    /// and the two coordinates.
    /// </summary>
    private static void Trace(HeadlessGame game, string kind, Vector2 screen)
    {
        var at = Place.Format(screen, ' ');
        Console.WriteLine(
            game.LevelStartedAt is { } start
                ? FormattableString.Invariant($"pointer {game.Time - start:0.000} {kind} {at}")
                : $"menu {kind} {at}"
        );
    }
}
