namespace Tozzle;

/// <summary>Gives the bytes of a named text asset, or none. The content provides it to the engine.</summary>
public delegate byte[]? TextAssets(string name);
