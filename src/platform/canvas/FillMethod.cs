namespace Tozzle.Platform;

/// <summary>The way in which an image appears as its fill amount grows.</summary>
public enum FillMethod
{
    LeftToRight,
    BottomToTop,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
