using SkiaSharp;

namespace Tozzle.Platform;

/// <summary>Still pictures of object trees that are in no scene.</summary>
public static class Snapshot
{
    /// <summary>Out of 100: less shows round the edges of lines, more takes memory that no player would see.</summary>
    private const int PrintQuality = 90;

    /// <summary>A sprite that costs nothing until it is first drawn, and holds on to no object after that.</summary>
    /// <param name="name">Shown in errors.</param>
    /// <param name="size">In pixels, around the pivot.</param>
    /// <param name="pose">Builds the tree, and chooses the area of it that fills the picture.</param>
    public static Sprite Of(string name, Vector2 size, Func<(SceneObject Root, Rect Area)> pose)
    {
        var frame = Frame(size);
        var picture = new Lazy<SKPicture>(() => Record(frame, pose));
        return new Sprite(name, frame, canvas => canvas.DrawPicture(picture.Value));
    }

    /// <summary>
    /// Like <see cref="Of"/>, but kept as a compressed image of its pixels: for a picture of a whole scene, whose
    /// recording would take many times the memory. It is sharp up to its size in pixels.
    /// </summary>
    public static Sprite Printed(string name, Vector2 size, Func<(SceneObject Root, Rect Area)> pose)
    {
        var frame = Frame(size);
        var print = new Lazy<SKData>(() => Print(frame, pose));
        return new Sprite(
            name,
            frame,
            canvas =>
            {
                using var pixels = SKBitmap.Decode(print.Value);
                using var image = SKImage.FromBitmap(pixels);
                canvas.DrawImage(image, frame, new SKSamplingOptions(SKCubicResampler.Mitchell));
            }
        );
    }

    private static SKRect Frame(Vector2 size) => SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);

    private static SKPicture Record(SKRect frame, Func<(SceneObject Root, Rect Area)> pose)
    {
        // An engine of its own, so that any thread can take the picture and no game is disturbed.
        using var darkroom = new Engine();
        var (root, area) = pose();
        using var recorder = new SKPictureRecorder();
        using var painter = new Painter(darkroom);
        painter.Trace(root, area, recorder.BeginRecording(frame), frame);
        return recorder.EndRecording();
    }

    private static SKData Print(SKRect frame, Func<(SceneObject Root, Rect Area)> pose)
    {
        using var picture = Record(frame, pose);
        using var surface = SKSurface.Create(new SKImageInfo((int)frame.Width, (int)frame.Height));
        surface.Canvas.Translate(-frame.Left, -frame.Top);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        return image.Encode(SKEncodedImageFormat.Webp, PrintQuality);
    }
}
