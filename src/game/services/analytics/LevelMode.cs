namespace Tozzle;

/// <summary>How a level is played. Reported by name.</summary>
public enum LevelMode
{
    NORMAL,
}
