namespace Tozzle;

/// <summary>The level-type sheet by column.</summary>
public sealed record LevelTypee(
    List<int> boomLevel,
    List<int> cageLevel,
    List<int> sleepLevel,
    List<int> eggLevel,
    List<int> lockStandLevel
);
