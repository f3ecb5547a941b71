using SkiaSharp;

namespace Tozzle.Desktop;

/// <summary>Where the game's 9:16 screen lies in a window of any shape, in whole pixels.</summary>
internal readonly struct Letterbox
{
    public Letterbox(SKSizeI window)
    {
        var scale = Math.Min(window.Width / Device.ScreenSize.X, window.Height / Device.ScreenSize.Y);
        var size = Vector2.Max(Vector2.One, Vector2.Round(Device.ScreenSize * scale));
        Area = SKRect.Create(
            (int)(window.Width - size.X) / 2,
            (int)(window.Height - size.Y) / 2,
            size.X,
            size.Y
        );
    }

    public SKRect Area { get; }

    public bool Contains(Vector2 pixel) => Area.Contains(pixel.X, pixel.Y);

    /// <summary>The nearest point of the game's screen, so that nothing can be dragged out of sight.</summary>
    public Vector2 ToScreen(Vector2 pixel)
    {
        var share = (pixel - new Vector2(Area.Left, Area.Top)) / new Vector2(Area.Width, Area.Height);
        return Device.FlipY(Vector2.Clamp(share, Vector2.Zero, Vector2.One) * Device.ScreenSize);
    }
}
