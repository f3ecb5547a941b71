using Dravik;

namespace Tozzle.Content;

/// <summary>The scene in which every level is played.</summary>
public static class GameplayScene
{
    // The order of things on the interface layer. A level's own canvas lies under all of them.
    internal const int TutorialOrder = 40;
    internal const int MarkOrder = 60;
    internal const int HudOrder = 100;

    public static void Build(SceneObject root)
    {
        var stage = StageTemplate.Build();
        root.AddChild("GameplayController")
            .Add(
                new GameplayController
                {
                    GameScene = root.AddChild(stage),
                    TutorialController = root.AddChild(TutorialTemplate.Build()),
                    UIGameplayController = root.AddChild(HudTemplate.Build(stage)),
                }
            );
        root.AddChild("CheckClick").Add<CheckClick>();
        BuildAhead(root.AddChild("Wings").Hidden(), stage);
    }

    internal static Sprite Art(string id) => Illustration.Load("screens/gameplay/gameplay.svg").Part(id);

    /// <summary>A drawing that stands in the world, in front of the level.</summary>
    internal static SceneObject Mark(string name, string id)
    {
        var mark = new SceneObject(name) { SortingLayer = SortingLayer.UI, SortingOrder = MarkOrder };
        return mark.Add(new SpriteRenderer { Sprite = Art(id) }).Owner;
    }

    // Behind the loading screen there is time for what would make a frame of play stumble.
    private static void BuildAhead(SceneObject wings, GameScene stage)
    {
        var templates = Engine.Current.Templates;
        var level = GameController.Instance.LevelDataController.GetLevelDataByLevelShow(
            GameData.LevelCurrent
        );
        templates.BuildAhead(PathPrefabs.POPUP_WIN, wings).Get<WinPopup>().WinImage.Sprite =
            level?.UnlockImageSprite;
        templates.BuildAhead(PathPrefabs.POPUP_HINT, wings);
        templates.BuildAhead(PathPrefabs.POPUP_REVIVE, wings);
        if (UseProfile.CanShowRate)
            templates.BuildAhead(PathPrefabs.POPUP_RATE_GAME, wings);

        // The loading screen has loaded the level's template; one that is not loaded is built when it is.
        var key = AddressableManager.LevelKey(
            GameController.Instance.LevelDataController.GetLevelIDByShowID(GameData.LevelCurrent)
        );
        if (GameController.Instance.AddressableManager.GetAssetKeyDone(key))
            stage.Wait(templates.BuildAhead(key, wings).Get<BaseLevel>());
    }
}
