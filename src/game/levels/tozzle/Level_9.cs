namespace Tozzle;

/// <summary>A harder search, among things in camouflage.</summary>
public sealed class Level_9 : FindAllLevel;
