using SkiaSharp;

namespace Tozzle.Platform;

// For a renderer that shows only a part of its sprite.
public sealed partial class Painter
{
    /// <summary>Confines what is drawn to an area, and to an outline within it, until <see cref="EndClip"/>.</summary>
    internal void BeginClip(Rect area, SKPath? outline, in Matrix3x2 toWorld)
    {
        batch.Flush(canvas);
        canvas.Save();
        SetMatrix(toWorld * worldToPixels);
        canvas.ClipRect(new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y));
        if (outline is not null)
            canvas.ClipPath(outline, antialias: true);
    }

    internal void EndClip()
    {
        batch.Flush(canvas);
        canvas.Restore();
    }
}
