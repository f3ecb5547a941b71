namespace Tozzle.Content;

/// <summary>The whole game, as a host sees it.</summary>
public static class TozzleGame
{
    /// <summary>Registers every scene and template with an equipped engine, and loads the first scene.</summary>
    public static void Start(Engine engine) { }
}
