using System.Collections.Concurrent;
using Tozzle.Content;

namespace Tozzle.Workbench;

/// <summary>Plays every screen and every walkthrough once, in English, to learn where each text shows.</summary>
internal sealed class TextSurvey
{
    private const string HintStem = "s_hint_";

    private readonly Dictionary<string, string> english = LanguageTables
        .Rows.DistinctBy(row => row.Key)
        .ToDictionary(row => row.Key, row => row.In(Localization.DefaultLanguage));

    /// <param name="only">The levels to play; without any, the screens and every level.</param>
    public TextSurvey(int[] only)
    {
        var levels = only is [] ? [.. LevelFolder.Numbers] : only;
        Keys = [.. KeysInCode.Find(levels, typeof(Localization).Assembly, typeof(TozzleGame).Assembly)];
        var onEachCore = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(
            only is [] ? Screens.All : [],
            onEachCore,
            screen => Try(screen.Caption, () => Survey(screen))
        );
        Parallel.ForEach(levels, onEachCore, level => Try($"level {level}", () => Survey(level)));
    }

    /// <summary>Every key that the game is known to use.</summary>
    public ConcurrentBag<string> Keys { get; }

    public ConcurrentBag<TextUse> Uses { get; } = [];

    /// <summary>What could not be played through, so that its texts went unmeasured.</summary>
    public ConcurrentBag<string> Failures { get; } = [];

    private static TextBox HintBox(int level) =>
        new Screen("Hint", $"level {level}", _ => HintPopup.Setup("").Show()).Visit(
            new GameOptions(),
            _ => TextBox.Of(Sole<HintPopup>.Instance!.HintText)
        );

    private static string Stem(string key) => key.TrimEnd([.. "0123456789_"]);

    private void Try(string subject, Action survey)
    {
        try
        {
            survey();
        }
        catch (PlayFailure failure)
        {
            Failures.Add($"{subject} FAILED {failure.Message}");
        }
    }

    private void Survey(Screen screen)
    {
        var onlooker = new Onlooker();
        screen.Visit(
            onlooker.Options,
            game =>
            {
                NoteLanguageRows(game.Engine.Scenes);
                return Note(onlooker);
            }
        );
    }

    private void Survey(int level)
    {
        var (onlooker, hintBox) = (new Onlooker(), HintBox(level));
        foreach (
            var walkthrough in new LevelFolder(level).Walkthroughs.DefaultIfEmpty(
                Walkthrough.Parse("start", $"level {level}")
            )
        )
        {
            // A walkthrough that breaks off has still asked for keys, and the one it broke on may lack its row.
            Try($"level {level}", () => Run(walkthrough));
        }

        // A text that no walkthrough brought up goes where the level shows others of its kind.
        var seen = Note(onlooker);
        var own = LanguageTables
            .Rows.Where(row => LevelFolder.NumberOf(row.File) == level)
            .Select(row => row.Key);
        foreach (var key in own.Except(seen.Select(use => use.Key)))
        {
            var akin = seen.Where(use => Stem(use.Key) == Stem(key))
                .GroupBy(use => use.Box)
                .MaxBy(box => box.Count())
                ?.Key;
            var box = key.StartsWith(HintStem, StringComparison.Ordinal)
                ? hintBox
                : akin ?? onlooker.SpeechBox!;
            Uses.Add(new TextUse(key, Wording.Plain, box));
        }

        void Run(Walkthrough walkthrough)
        {
            using var game = new HeadlessGame(onlooker.Options);
            walkthrough.Run(game);
            game.Wait(1);
        }
    }

    /// <summary>In English these rows show no translation, so watching them does not tell how long they get.</summary>
    private void NoteLanguageRows(Scenes scenes)
    {
        foreach (var row in scenes.FindLive<LanguageItem>())
        {
            var wording = Wording.Plain with { Before = $"{row.languageText.Text}  (", After = ")" };
            Uses.Add(new TextUse(row.LanguageName, wording, TextBox.Of(row.languageText)));
        }
    }

    private List<TextUse> Note(Onlooker onlooker)
    {
        foreach (var key in onlooker.Keys.Where(key => key != ""))
            Keys.Add(key);
        var seen = onlooker.Uses(english.GetValueOrDefault).ToList();
        seen.ForEach(Uses.Add);
        return seen;
    }
}
