namespace Tozzle.Content;

/// <summary>The whole game, as a host sees it.</summary>
public static class TozzleGame
{
    /// <summary>Registers every scene and template with an equipped engine, and loads the first scene.</summary>
    public static void Start(Engine engine)
    {
        engine.Provide<TextAssets>(LanguageTables.Find);
        engine.Scenes.Register(SceneName.INIT_SCENE, InitScene.Build);
        engine.Scenes.Register(SceneName.GAME_PLAY_SCENE, GameplayScene.Build);
        Levels.Register(engine);
        Menus.Register(engine);
        Notices.Register(engine);
        Toolbox.Register(engine.Templates);

        engine.Run(ApplicationStart.OnStartBeforeSceneLoad);
        engine.Scenes.Load(SceneName.INIT_SCENE);
    }
}
