using System.CommandLine;

namespace Tozzle.Workbench;

/// <summary>The arguments and options that several commands take.</summary>
internal static class CommonArguments
{
    /// <param name="otherwise">What the command does when it is given none, for its help.</param>
    public static Argument<int[]> LevelNumbers(string otherwise = "every level") =>
        new("N") { Description = $"Template numbers; without any, {otherwise}" };

    public static Argument<string> Picture() => new("OUT") { Description = "The PNG file to write" };

    public static Option<SystemLanguage?> Language() =>
        new("--lang") { Description = "The language to select" };

    public static Option<int> Seed() => new("--seed") { Description = "The random seed" };

    /// <summary>The levels that were named, or else every level.</summary>
    public static int[] LevelsOrAll(this ParseResult given, Argument<int[]> numbers) =>
        given.GetValue(numbers) is { Length: > 0 } chosen ? chosen : [.. LevelFolder.Numbers];
}
