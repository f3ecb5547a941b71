namespace Tozzle.Platform;

/// <summary>How a sprite takes to a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>As large as it can be while whole and in proportion.</summary>
    Contain,
    Stretch,

    /// <summary>Fills the rectangle in proportion, and loses what sticks out.</summary>
    Cover,

    /// <summary>Repeated at its own size from the top left corner, and cut off at the other edges.</summary>
    Tile,
}
