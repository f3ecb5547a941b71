using System.Text.Json.Nodes;
using Tozzle.Desktop;
using Tozzle.Workbench;

namespace Tozzle.Tests;

/// <summary>Ways to see, and to upset, what a game does with its outside services.</summary>
internal static class ServiceProbes
{
    /// <summary>Each line of a journal as its event's name and its parameters' JSON, without the quotes around names.</summary>
    public static string[] Events(this HeadlessGame game, string journal = "analytics")
    {
        game.Engine.Get<Journals>().Dispose();
        return Events(Path.Combine(game.Data.Root, $"{journal}.jsonl"));
    }

    public static string[] Events(string path) =>
        File.Exists(path) ? [.. File.ReadLines(path).Select(line => Describe(JsonNode.Parse(line)!))] : [];

    public static string[] Named(this string[] events, string prefix) =>
        [.. events.Where(each => each.StartsWith(prefix, StringComparison.Ordinal))];

    public static bool HasLogged(this HeadlessGame game, string text) =>
        game.Log.Any(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    public static void SetOnline(this HeadlessGame game, bool isOnline) =>
        ((ForcedReachability)game.Engine.Get<IReachability>()).IsReachable = isOnline;

    public static void WaitForFetch(this HeadlessGame game) =>
        game.WaitUntil(() => RemoteConfigController.isFetchDone, "the fetch to end");

    private static string Describe(JsonNode line) =>
        line["event"]
        + string.Concat(
            line["parameters"]!
                .AsObject()
                .Select(each => $" {each.Key}={each.Value!.ToJsonString().Replace('"', '\'')}")
        );
}
