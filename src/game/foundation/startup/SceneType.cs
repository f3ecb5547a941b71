namespace Tozzle;

/// <summary>The game's three scenes.</summary>
public enum SceneType
{
    InitScene,
    HomeScene,
    GamePlayScene,
}
