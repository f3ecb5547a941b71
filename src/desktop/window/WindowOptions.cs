using SkiaSharp;

namespace Tozzle.Desktop;

/// <summary>How to open the window. The defaults are the player's.</summary>
internal sealed record WindowOptions
{
    /// <summary>In window units; null fits the window to the display.</summary>
    public SKSizeI? Size { get; init; }

    public bool OpenGl { get; init; } = true;

    /// <summary>Whether presenting waits for the display. A benchmark turns it off.</summary>
    public bool WaitForDisplay { get; init; } = true;

    public static WindowOptions From(Settings settings)
    {
        var size = new SKSizeI(
            (int)settings.Number("window_width", 0),
            (int)settings.Number("window_height", 0)
        );
        return new WindowOptions
        {
            Size = size is { Width: > 0 and <= 8192, Height: > 0 and <= 8192 } ? size : null,
            OpenGl = settings.Flag("opengl", true),
        };
    }
}
