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

    /// <summary>Hands the picture drawn on the canvas over to be shown. It may still be drawing when this returns.</summary>
    void Send();

    /// <summary>Puts the picture last sent on the screen once it is all drawn; does nothing if it is there already.</summary>
    void Show();
}
