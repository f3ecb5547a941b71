namespace Tozzle;

/// <summary>The levels in one order of showing.</summary>
public sealed record LevelDatabase(LevelData[] LevelDataArray);
