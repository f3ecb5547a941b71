using SkiaSharp;

namespace Tozzle.Platform;

// A driver compiles a program for each new way of drawing, which takes longer than a frame. So each way is tried
// once where nobody sees it: before the first frame, by a host that has time to spare, and the rest one a frame,
// underneath the first screen.
public sealed partial class Painter
{
    /// <summary>The world units that the height of a rehearsal's area shows.</summary>
    private const float RehearsalView = 20;

    private static readonly Sprite Swatch = new(
        "swatch",
        SKRect.Create(730, 410),
        canvas => canvas.Clear(SKColors.White)
    );

    /// <summary>Where the clips below lie, in pixels from the middle of the canvas.</summary>
    private static readonly SKRect Corner = SKRect.Create(-5, -5, 40, 40);

    /// <summary>On whole pixels, part of it copied rather than blended.</summary>
    private static readonly Action<Painter, Matrix3x2> OnWholePixels = (painter, place) =>
        painter.Draw(Swatch, place, Color.White);

    private static readonly Action<Painter, Matrix3x2> Blended = (painter, place) =>
        painter.Draw(Swatch, place, Color.White, snaps: false);

    /// <summary>A tint, or a fade, sends a colour with each corner of the mesh.</summary>
    private static readonly Action<Painter, Matrix3x2> Tinted = (painter, place) =>
        painter.Draw(Swatch, place, Color.White.WithAlpha(0.5f));

    private static readonly Action<Painter, Matrix3x2> Filled = (painter, place) =>
        painter.Fill(Swatch.Bounds, place, Color.White);

    /// <summary>
    /// Each way of drawing that play uses, under each kind of outline that masks and clips leave it, for each of
    /// which the driver compiles anew. Each program costs memory, so it is only those that play meets.
    /// </summary>
    private static readonly (Action<SKCanvas> Clip, Action<Painter, Matrix3x2> Way)[] Rehearsals =
    [
        .. Under(_ => { }, OnWholePixels, Blended, Tinted, Filled),
        .. Under(canvas => Round(canvas, outline => outline.SetOval(Corner)), OnWholePixels, Blended, Filled),
        .. Under(canvas => Round(canvas, outline => outline.SetRect(Corner, 16, 16)), Blended),
        // Corners that a scale leaves a hair apart.
        .. Under(canvas => Round(canvas, outline => outline.SetNinePatch(Corner, 10, 12, 16, 14)), Blended),
        // The hard edge of a filling bar, not yet a pixel wide, which no whole pixels can bound.
        .. Under(canvas => canvas.ClipRect(SKRect.Create(0.5f, 0.2f, 0.8f, Corner.Height)), Tinted),
    ];

    /// <summary>The very first frame has enough to do.</summary>
    private const int FramesBeforeRehearsing = 1;

    private int rehearsed;
    private int framesUnrehearsed;

    private bool HasRehearsed => gpu is null || rehearsed == Rehearsals.Length;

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

    private void Try(int rehearsal, Vector2 center)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        SetMatrix(Matrix3x2.CreateTranslation(viewport.Center));
        var (clip, way) = Rehearsals[rehearsal];
        clip(canvas);
        way(this, Matrix3x2.CreateTranslation(center));
        batch.Flush(canvas);
        // Sent at once: a scene that begins by filling the window would have the graphics card drop it unseen.
        gpu?.Flush();
    }

    private static IEnumerable<(Action<SKCanvas>, Action<Painter, Matrix3x2>)> Under(
        Action<SKCanvas> clip,
        params Action<Painter, Matrix3x2>[] ways
    ) => ways.Select(way => (clip, way));

    private static void Round(SKCanvas canvas, Action<SKRoundRect> shape)
    {
        using var outline = new SKRoundRect();
        shape(outline);
        canvas.ClipRoundRect(outline, antialias: true);
    }
}
