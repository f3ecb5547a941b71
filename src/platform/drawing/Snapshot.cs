using SkiaSharp;

namespace Tozzle.Platform;

/// <summary>Still pictures of object trees that are in no scene.</summary>
public static class Snapshot
{
    /// <summary>A sprite that costs nothing until it is first drawn, and holds on to no object after that.</summary>
    /// <param name="name">Shown in errors.</param>
    /// <param name="size">In pixels, around the pivot.</param>
    /// <param name="pose">Builds the tree, and chooses the area of it that fills the picture.</param>
    public static Sprite Of(string name, Vector2 size, Func<(SceneObject Root, Rect Area)> pose)
    {
        var frame = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
        var picture = new Lazy<SKPicture>(() =>
        {
            // An engine of its own, so that any thread can take the picture and no game is disturbed.
            using var darkroom = new Engine();
            var (root, area) = pose();
            using var recorder = new SKPictureRecorder();
            using var painter = new Painter(darkroom);
            painter.Trace(root, area, recorder.BeginRecording(frame), frame);
            return recorder.EndRecording();
        });
        return new Sprite(name, frame, canvas => canvas.DrawPicture(picture.Value));
    }

    /// <summary>Takes snapshots ahead of need, on a thread of their own, so that no frame waits for one.</summary>
    public static void Develop(IEnumerable<Sprite> snapshots) =>
        Task.Run(() =>
        {
            using var nowhere = new SKNoDrawCanvas(1, 1);
            foreach (var snapshot in snapshots)
            {
                snapshot.Paint(nowhere);
                // Each leaves a whole scene behind, too old for the collector to look at of its own accord.
                GC.Collect();
            }
        });
}
