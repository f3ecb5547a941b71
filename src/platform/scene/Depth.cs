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

/// <summary>How far to the front something is: by layer, then by order.</summary>
public readonly record struct Depth(SortingLayer Layer, int Order)
{
    /// <summary>Both as one number, greater to the front.</summary>
    public long Rank => ((long)Layer << 20) + Order;
}
