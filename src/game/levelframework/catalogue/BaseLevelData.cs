namespace Tozzle;

/// <summary>A level's two numbers: where the list shows it, and which level it is.</summary>
public class BaseLevelData
{
    /// <summary>The position in the level list, from 0. This is what progress is stored by.</summary>
    public int LevelShowID { get; init; }

    /// <summary>The real id: the number of the level's template, less one.</summary>
    public int LevelID { get; init; }

    public string LevelName { get; init; } = "";
}
