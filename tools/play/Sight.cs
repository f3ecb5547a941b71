using Tozzle.Content;

namespace Tozzle.Workbench;

/// <summary>What a player looking at the current game could tell.</summary>
internal static class Sight
{
    public static GameplayController? Host => Sole<GameplayController>.Instance;

    public static BaseLevel? Level => Host?.currentLevel;

    /// <summary>The number of the template in play.</summary>
    public static int? LevelNumber => Host?.realIDLevelCurrent + 1;

    public static LevelOutcome Outcome => Host?.Outcome ?? LevelOutcome.None;

    public static bool IsLoading =>
        Sole<GameController>.Instance?.Loading.Owner.IsLive != false
        || Scenes.ActiveName == SceneName.INIT_SCENE;

    public static bool IsPlaying => !IsLoading && Host is { isPlayingGame: true };

    public static IEnumerable<string> Popups =>
        Scenes
            .FindLive<Component>()
            .Where(each => each is BaseBox or CheckInternetPopUp or ConsentForm or VideoScreen)
            .Select(popup => popup.GetType().Name);

    /// <summary>Whether a popup, a video or the loading screen lies over the scene.</summary>
    public static bool IsCovered =>
        HitTest.At(Camera.Main.View.Center)?.Owner.Depth.Layer >= SortingLayer.Popup;

    public static IEnumerable<string> Texts =>
        Scenes
            .FindLive<Label>()
            .Where(label => label.IsRunning && Shows(label.Owner))
            .Select(label => Markup.Strip(label.Text));

    /// <summary>The number on the level's clock.</summary>
    public static int? SecondsLeft =>
        int.TryParse(Host?.UIGameplayController.CountDownTimeLevelText.Text.Split(' ')[^1], out var seconds)
            ? seconds
            : null;

    private static Scenes Scenes => Engine.Current.Scenes;

    /// <summary>Whether a text is a key that found no words.</summary>
    public static bool IsRawKey(string text) => text.StartsWith("s_", StringComparison.Ordinal);

    public static bool IsIn(string scene) => !IsLoading && Scenes.ActiveName == scene;

    /// <summary>Live, and neither faded nor shrunk to nothing.</summary>
    public static bool Shows(SceneObject thing)
    {
        for (var each = thing; each is not null; each = each.Parent)
        {
            if (each.Opacity <= 0)
                return false;
        }
        return thing.IsLive && thing.WorldMatrix.GetDeterminant() != 0;
    }

    public static string Describe()
    {
        var state =
            IsLoading ? "loading"
            : Outcome != LevelOutcome.None ? Outcome.ToString().ToLowerInvariant()
            : IsPlaying ? "playing"
            : "not playing";
        return $"the game is in {Scenes.ActiveName}, {state}, with {string.Join(" and ", Popups.DefaultIfEmpty("no popup"))}";
    }
}
