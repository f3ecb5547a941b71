namespace Tozzle.Platform;

/// <summary>How a movement spreads over its time.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,

    /// <summary>A single flash: straight to the end at an even pace.</summary>
    Flash,
}
