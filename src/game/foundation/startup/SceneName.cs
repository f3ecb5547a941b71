namespace Tozzle;

/// <summary>What the scenes are loaded by.</summary>
public static class SceneName
{
    public const string INIT_SCENE = "InitScene";
    public const string HOME_SCENE = "HomeScene";
    public const string GAME_PLAY_SCENE = "GameplayScene";
}
