using SkiaSharp;

namespace Tozzle.Platform;

// A driver compiles a program for each new way of drawing, which takes longer than a frame.
// So the first frames each try one way, underneath the loading screen.
public sealed partial class Painter
{
    private static readonly Sprite Nothing = new("nothing", SKRect.Create(61, 37), _ => { });

    private static readonly Color[] RehearsedTints =
    [
        Color.White,
        Color.White.WithAlpha(0.5f),
        Color.Red,
        Color.Red.WithAlpha(0.5f),
    ];

    private static readonly Matrix3x2[] RehearsedPoses =
    [
        Matrix3x2.Identity,
        Matrix3x2.CreateScale(0.8f),
        Matrix3x2.CreateRotation(1),
    ];

    private static readonly Action<SKCanvas>[] RehearsedClips =
    [
        _ => { },
        canvas =>
        {
            using var corner = new SKRoundRect(SKRect.Create(-5, -5, 40, 40), 16);
            canvas.ClipRoundRect(corner, antialias: true);
        },
    ];

    // The very first frame has enough to do.
    private int rehearsal = -2;

    private void Rehearse()
    {
        var ways = RehearsedTints.Length * RehearsedPoses.Length;
        if (!rasters.IsOnGpu || rehearsal >= ways * RehearsedClips.Length - 1 || ++rehearsal < 0)
            return;

        var (clip, way) = Math.DivRem(rehearsal, ways);
        var (pose, tint) = Math.DivRem(way, RehearsedTints.Length);
        var middle = Matrix3x2.CreateTranslation(engine.Scenes.Camera.View.Center);
        using var restore = new SKAutoCanvasRestore(canvas);
        SetMatrix(Matrix3x2.CreateTranslation(viewport.Center));
        RehearsedClips[clip](canvas);
        Draw(Nothing, RehearsedPoses[pose] * middle, RehearsedTints[tint]);
        Fill(Nothing.Bounds, RehearsedPoses[pose] * middle, RehearsedTints[tint]);
    }
}
