namespace Tozzle.Platform;

/// <summary>The planes of the picture, from back to front.</summary>
public enum SortingLayer
{
    Default,
    UI,
    Popup,

    /// <summary>Above every popup: videos, the loading screen, floating texts.</summary>
    Overlay,
}
