using System.Collections.Concurrent;
using Tozzle.Content;

namespace Tozzle.Workbench;

/// <summary>Plays every screen and every walkthrough once, in English, to learn where each text shows.</summary>
internal sealed class TextSurvey
{
    private const string HintStem = "s_hint_";

    private readonly Dictionary<string, string> english = LanguageTables.Rows.DistinctBy(row => row.Key).ToDictionary(row => row.Key, row => row.In(Localization.DefaultLanguage));

    /// <param name="only">The levels to play; without any, the screens and every level.</param>
    public TextSurvey(int[] only)
    {
        var levels = only is [] ? [.. LevelFolder.Numbers] : only;
        var hintBox = HintBox();
        Keys = [.. KeysInCode.Find(levels, typeof(Localization).Assembly, typeof(TozzleGame).Assembly)];
        Parallel.ForEach(only is [] ? Screens.All : [], screen => Note(Watch(screen)));
        Parallel.ForEach(levels, level => Note(level, Watch(level), hintBox));
    }

    /// <summary>Every key that the game is known to use.</summary>
    public ConcurrentBag<string> Keys { get; }

    public ConcurrentBag<TextUse> Uses { get; } = [];

    private static TextBox HintBox() =>
        new Screen("Hint", "home", _ => HintPopup.Setup("").Show()).Visit(new GameOptions(), game => TextBox.Of(game.Engine.Scenes.FindLive<HintPopup>().Single().HintText));

    private static Onlooker Watch(Screen screen)
    {
        var onlooker = new Onlooker();
        return screen.Visit(onlooker.Options, _ => onlooker);
    }

    private static Onlooker Watch(int level)
    {
        var onlooker = new Onlooker();
        foreach (var walkthrough in new LevelFolder(level).Walkthroughs.DefaultIfEmpty(Walkthrough.Parse("start", $"level {level}")))
        {
            using var game = new HeadlessGame(onlooker.Options);
            try
            {
                walkthrough.Run(game);
            }
            catch (PlayFailure failure)
            {
                throw new PlayFailure($"level {level}: {failure.Message}", failure);
            }
            game.Wait(1);
        }
        return onlooker;
    }

    private static string Stem(string key) => key.TrimEnd([.. "0123456789_"]);

    private List<TextUse> Note(Onlooker onlooker)
    {
        foreach (var key in onlooker.Keys.Where(key => key != ""))
            Keys.Add(key);
        var seen = onlooker.Uses(english.GetValueOrDefault).ToList();
        seen.ForEach(Uses.Add);
        return seen;
    }

    /// <summary>A text that no walkthrough brought up goes where the level shows others of its kind.</summary>
    private void Note(int level, Onlooker onlooker, TextBox hintBox)
    {
        var seen = Note(onlooker);
        var own = LanguageTables.Rows.Where(row => LevelFolder.NumberOf(row.File) == level).Select(row => row.Key);
        foreach (var key in own.Except(seen.Select(use => use.Key)))
        {
            var akin = seen.Where(use => Stem(use.Key) == Stem(key)).CountBy(use => use.Box).OrderByDescending(box => box.Value).FirstOrDefault().Key;
            var box = key.StartsWith(HintStem, StringComparison.Ordinal) ? hintBox : akin ?? onlooker.SpeechBox!;
            Uses.Add(new TextUse(key, Wording.Plain, box));
        }
    }
}
