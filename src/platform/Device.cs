namespace Tozzle.Platform;

/// <summary>What the game may know of the machine it runs on, and ask of it.</summary>
public sealed class Device
{
    /// <summary>The screen as the game sees it, in canvas units, whatever the size of the window.</summary>
    public static readonly Vector2 ScreenSize = new(1080, 1920);

    public SystemLanguage Language { get; set; } = SystemLanguage.English;

    /// <summary>The part of the screen that no notch or rounded corner covers, from the bottom left.</summary>
    public Rect SafeArea { get; set; } = new(Vector2.Zero, ScreenSize);

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Converts between screen points and points counted from the top left, as windows do.</summary>
    public static Vector2 FlipY(Vector2 point) => new(point.X, ScreenSize.Y - point.Y);
}
