namespace Tozzle;

/// <summary>What a list of found things needs to know of one of them.</summary>
public readonly record struct DataItemLevel1(int ID, Sprite? Sprite);
