namespace Tozzle;

/// <summary>The first search, on which the tap is taught.</summary>
public sealed class Level1 : FindAllLevel;
