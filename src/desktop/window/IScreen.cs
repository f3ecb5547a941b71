using SkiaSharp;

namespace Tozzle.Desktop;

/// <summary>A way to get a drawing into the window.</summary>
internal interface IScreen : IDisposable
{
    /// <summary>Names the way, for the log.</summary>
    string Description { get; }

    /// <summary>Where images are best kept; null without a graphics card.</summary>
    GRContext? Gpu { get; }

    /// <summary>The canvas for the next picture, which covers the window's pixels.</summary>
    SKCanvas Begin(SKSizeI pixels);

    void Present();
}
