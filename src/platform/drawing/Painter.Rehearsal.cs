using SkiaSharp;

namespace Tozzle.Platform;

// A driver compiles a program for each new way of drawing, which takes longer than a frame.
// So the first frames each try one way, underneath the loading screen.
public sealed partial class Painter
{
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

    private void Rehearse()
    {
        if (!rasters.IsOnGpu || rehearsed == 2 * Ways.Length - 1 || ++rehearsed < 0)
            return;

        using var restore = new SKAutoCanvasRestore(canvas);
        using var corner = new SKRoundRect(SKRect.Create(-5, -5, 40, 40), 16);
        SetMatrix(Matrix3x2.CreateTranslation(viewport.Center));
        if (rehearsed >= Ways.Length)
            canvas.ClipRoundRect(corner, antialias: true);
        Ways[rehearsed % Ways.Length](this, Matrix3x2.CreateTranslation(engine.Scenes.Camera.View.Center));
        batch.Flush(canvas);
    }
}
