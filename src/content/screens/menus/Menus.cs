namespace Tozzle.Content;

/// <summary>The home screen and the game's own popups, under the names the rules ask for them by.</summary>
public static class Menus
{
    public static void Register(Engine engine)
    {
        engine.Scenes.Register(SceneName.HOME_SCENE, HomeTemplate.Build);
        engine.Templates.Register(PathPrefabs.POPUP_DAILY_GIFT, DailyGiftTemplate.Build);
        engine.Templates.Register(PathPrefabs.POPUP_SETTING, SettingsTemplate.Build);
        engine.Templates.Register(PathPrefabs.LANGUAGE_BOX, LanguageTemplate.Build);
        engine.Templates.Register(PathPrefabs.POPUP_WIN, WinTemplate.Build);
        engine.Templates.Register(PathPrefabs.POPUP_REVIVE, ReviveTemplate.Build);
        engine.Templates.Register(PathPrefabs.POPUP_HINT, HintTemplate.Build);
        engine.Templates.Register(PathPrefabs.POPUP_RATE_GAME, RatingTemplate.Build);
    }
}
