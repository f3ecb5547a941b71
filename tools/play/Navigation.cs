namespace Tozzle.Workbench;

/// <summary>Clicks through the game's screens to the home screen, or on to a level.</summary>
internal static class Navigation
{
    private const int MostScrolls = 400;

    public static void GoHome(this DrivenGame game)
    {
        game.WaitUntil(() => !Sight.IsLoading, "the loading screen to close");
        if (Sight.IsPlaying)
            game.Player.Tap(Place.Parse(nameof(UIGameplayController.BackButton)));
        game.WaitUntil(() => Sight.IsIn(SceneName.HOME_SCENE), "the home screen");
    }

    /// <param name="game">The game to click through.</param>
    /// <param name="template">The number of the level's template, whatever its position in the list.</param>
    public static void OpenLevel(this DrivenGame game, int template)
    {
        game.GoHome();
        var wanted =
            GameController.Instance.LevelDataController.GetLevelDataByLevelID(template - 1)
            ?? throw new PlayFailure($"the catalogue has no level {template}");
        var cards = game.Engine.Scenes.FindLive<LevelButton>().Where(card => card.Content.IsLive);
        var card = new Place(
            $"card of level {template}",
            () => cards.Where(each => each.LevelData == wanted).Select(each => each.ButtonSeft.Owner)
        );

        // The list first glides to the level played last.
        game.Wait(0.4 + 0.04 * GameData.LevelSelectedCurrent);
        for (var scrolls = 0; card.Locate(toPress: true).Point is null && scrolls < MostScrolls; scrolls++)
            game.Player.Scroll(wanted.LevelShowID > cards.Average(each => each.LevelShowID) ? -2 : 2);

        game.Player.Tap(card);
        game.WaitUntil(() => Sight.IsPlaying, $"level {template} to start");
    }
}
