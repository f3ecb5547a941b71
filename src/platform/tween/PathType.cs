namespace Tozzle.Platform;

/// <summary>How a path joins its points: by straight lines, or by a smooth curve.</summary>
public enum PathType
{
    Linear,
    CatmullRom,
}
