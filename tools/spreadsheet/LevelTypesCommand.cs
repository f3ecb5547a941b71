/*
 * Loads one tab of a spreadsheet inside a headless game and prints the result as JSON. Read starts
 * the load within the engine, runs frames until it has ended, then calls Soft and returns the
 * tool's list.
 */
using System.CommandLine;
using System.Text.Json;

namespace Tozzle.Workbench;

/// <summary>./dev level-types: downloads the level-type sheet and prints its columns as JSON.</summary>
internal sealed class LevelTypesCommand : Command
{
    private readonly Argument<string> document = new("DOCUMENT") { Description = "The spreadsheet's id" };
    /// <summary>
    /// Without the option the tab is 0.
    /// </summary>
    private readonly Option<int> tab = new("--tab") { Description = "The id of the tab to read" };
    private readonly Option<string?> data = new("--data")
    {
        Description = "A data folder whose settings name sheet_url; or set TOZZLE_SHEET_URL",
    };

    public LevelTypesCommand()
        : base("level-types", "Reads the level-type sheet from the spreadsheet host")
    {
        Add(document);
        Add(tab);
        Add(data);
        SetAction(given =>
        {
            using var game = new HeadlessGame(new GameOptions { Data = given.GetValue(data) });
            var columns = Read(game, given.GetRequiredValue(document), given.GetValue(tab));
            Console.WriteLine(JsonSerializer.Serialize(columns));
        });
    }

    public static LevelTypee Read(HeadlessGame game, string document, int tab)
    {
        var tool = new GetTypeLevel(tab);
        // A finished task stands here only until the engine runs the action. The loop below relies
        // on that having happened by the time Run returns.
        var loading = Task.CompletedTask;
        game.Engine.Run(() => loading = tool.LoadData(document));
        // Runs the game on instead of blocking, so that work which continues on its frames can
        // finish.
        while (!loading.IsCompleted)
            game.Frame();
        // A task wraps its error in an AggregateException; the inner one carries the message worth
        // showing.
        if (loading.Exception?.InnerException is { } failure)
            throw new PlayFailure(failure.Message);
        tool.Soft();
        return tool.lsLevelType;
    }
}
