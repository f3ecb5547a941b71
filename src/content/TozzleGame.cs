namespace Tozzle.Content;

/// <summary>The whole game, as a host sees it.</summary>
public static class TozzleGame
{
    /// <summary>
    /// Reads, on other threads, what every game in the process shares and the first scene needs: the levels, the
    /// scores and the English texts. A host that calls it first boots its game sooner.
    /// </summary>
    public static void Prepare()
    {
        Task.Run(() => Levels.All);
        Task.Run(() => SoundTable.Names);
        Task.Run(() => LanguageTables.Find(Localization.MainTable));
    }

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
