using SkiaSharp;

namespace Tozzle.Platform;

// A driver compiles a program for each new way of drawing, which takes longer than a frame. So each way is tried
// once where nobody sees it: all of them before the first frame, by a host that has the time to spare, or else one
// a frame in the first frames, underneath the loading screen.
public sealed partial class Painter
{
    /// <summary>The world units that the height of a rehearsal's area shows.</summary>
    private const float RehearsalView = 20;

    private static readonly Sprite Swatch = new(
        "swatch",
        SKRect.Create(730, 410),
        canvas => canvas.Clear(SKColors.White)
    );

    private static readonly Action<Painter, Matrix3x2>[] Ways =
    [
        (painter, place) => painter.Draw(Swatch, place, Color.White),
        (painter, place) => painter.Draw(Swatch, place, Color.White, snaps: false),
        (painter, place) => painter.Fill(Swatch.Bounds, place, Color.White),
        (painter, place) => painter.Fill(Swatch.Bounds, place, Color.White.WithAlpha(0.5f)),
    ];

    // The very first frame has enough to do.
    private int rehearsed = -2;

    private bool HasRehearsed => !rasters.IsOnGpu || rehearsed == 2 * Ways.Length - 1;

    /// <summary>
    /// Tries every way of drawing on a canvas that is not shown, such as a window's before it presents, and touches
    /// nothing of the game. The images that it made are gone by the first frame.
    /// </summary>
    public void Rehearse(SKCanvas target, SKRect area)
    {
        Aim(target, area, Vector2.Zero, area.Height / RehearsalView);
        while (!HasRehearsed)
            Try(rehearsed = Math.Max(rehearsed + 1, 0), Vector2.Zero);
    }

    private void Rehearse()
    {
        if (!HasRehearsed && ++rehearsed >= 0)
            Try(rehearsed, engine.Scenes.Camera.View.Center);
    }

    private void Try(int way, Vector2 center)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var corner = new SKRoundRect(SKRect.Create(-5, -5, 40, 40), 16);
        SetMatrix(Matrix3x2.CreateTranslation(viewport.Center));
        if (way >= Ways.Length)
            canvas.ClipRoundRect(corner, antialias: true);
        Ways[way % Ways.Length](this, Matrix3x2.CreateTranslation(center));
        batch.Flush(canvas);
    }
}
