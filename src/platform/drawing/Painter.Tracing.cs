using SkiaSharp;

namespace Tozzle.Platform;

// For a snapshot, which keeps the vectors so that it is sharp at any size.
public sealed partial class Painter
{
    private static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(
        new Vector2(1, -1) / Sprite.PixelsPerUnit
    );

    private bool isTracing;

    /// <summary>Fills an area of the canvas with a view of a tree, cropping the view to fit.</summary>
    internal void Trace(SceneObject root, Rect view, SKCanvas target, SKRect area)
    {
        isTracing = true;
        Aim(target, area, view.Center, Math.Max(area.Width / view.Width, area.Height / view.Height));
        drawList.Fill(root);
        DrawAll(area);
    }

    private void Trace(Sprite sprite, in Matrix3x2 toPixels, Color tint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        SetMatrix(PixelsToUnits * toPixels);
        Ink(Color.White.WithAlpha(tint.A), TintFilter(tint));
        if (tint != Color.White)
            canvas.SaveLayer(SKRect.Inflate(sprite.PixelBounds, 2, 2), paint);
        sprite.Paint(canvas);
    }
}
