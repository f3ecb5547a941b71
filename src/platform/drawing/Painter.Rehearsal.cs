using SkiaSharp;

namespace Tozzle.Platform;

// A driver compiles a program for each new way of drawing, which takes longer than a frame. So each way is tried
// once where nobody sees it: before the first frame, by a host that has time to spare, and the rest one a frame,
// underneath the loading screen.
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

    /// <summary>The very first frame has enough to do.</summary>
    private const int FramesBeforeRehearsing = 1;

    private int rehearsed;
    private int framesUnrehearsed;

    private bool HasRehearsed => gpu is null || rehearsed == 2 * Ways.Length;

    /// <summary>
    /// Tries the next way of drawing on a canvas that is not shown, such as a window's before it presents, and
    /// touches nothing of the game. False once every way has been tried. Its images are gone by the first frame.
    /// </summary>
    public bool Rehearse(SKCanvas target, SKRect area)
    {
        if (HasRehearsed)
            return false;
        Aim(target, area, Vector2.Zero, area.Height / RehearsalView);
        Try(rehearsed++, Vector2.Zero);
        return true;
    }

    private void Rehearse()
    {
        if (!HasRehearsed && ++framesUnrehearsed > FramesBeforeRehearsing)
            Try(rehearsed++, engine.Scenes.Camera.View.Center);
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
