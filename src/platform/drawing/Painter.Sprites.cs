namespace Tozzle.Platform;

// What a renderer can ask of the painter.
public sealed partial class Painter
{
    /// <summary>A thing zoomed smaller than this is about to grow to its full size.</summary>
    private const float Speck = 0.03f;

    /// <param name="sprite">What to draw.</param>
    /// <param name="toWorld">From the sprite's units.</param>
    /// <param name="tint">Multiplies the image.</param>
    /// <param name="restScale">
    /// The world units that one unit of the sprite covers while nothing is zooming it.
    /// At that scale the image has exactly one pixel for each of the window's.
    /// </param>
    /// <param name="snaps">Off for parts that must stay joined, which whole pixels would shake apart.</param>
    internal void Draw(
        Sprite sprite,
        in Matrix3x2 toWorld,
        Color tint,
        float restScale = 1,
        bool snaps = true
    )
    {
        var toPixels = toWorld * worldToPixels;
        var isSeen = toPixels.GetDeterminant() != 0 && sprite.Bounds.Transformed(toPixels).Overlaps(viewport);
        if (sprite.PixelBounds.IsEmpty || !(isSeen || isPreparing))
            return;
        if (isTracing)
        {
            Trace(sprite, toPixels, tint);
            return;
        }

        var density = DensityFor(sprite, toWorld, restScale);
        if (isPreparing)
        {
            rasters.Order(sprite, density);
            return;
        }

        var raster = rasters.Get(sprite, density, makeDo: PreparesAhead);
        var matrix = raster.ToSpriteUnits * toPixels;
        var isExact = snaps && IsUnscaled(matrix, Math.Max(raster.Size.Width, raster.Size.Height));
        Stamp(
            raster,
            isExact ? Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation)) : matrix,
            tint,
            isExact
        );
    }

    /// <summary>A sprite that wraps around within its own bounds; the offset is in widths and heights.</summary>
    internal void DrawScrolled(
        Sprite sprite,
        Vector2 offset,
        in Matrix3x2 toWorld,
        Color tint,
        float restScale
    )
    {
        if (offset == Vector2.Zero || isPreparing)
        {
            Draw(sprite, toWorld, tint, restScale);
            return;
        }
        // The copies overlap by a hair, or their soft edges would show as a seam.
        var (area, step) = (sprite.Bounds, sprite.Bounds.Size - new Vector2(0.03f));
        var first = (new Vector2(MathF.Floor(offset.X), MathF.Floor(offset.Y)) - offset) * step;
        BeginClip(area, null, toWorld);
        for (var column = 0; column <= (first.X < 0 ? 1 : 0); column++)
        for (var row = 0; row <= (first.Y < 0 ? 1 : 0); row++)
            Draw(
                sprite,
                Matrix3x2.CreateTranslation(first + new Vector2(column, row) * step) * toWorld,
                tint,
                restScale
            );
        EndClip();
    }

    /// <summary>A plain rectangle, which needs no image.</summary>
    internal void Fill(Rect area, in Matrix3x2 toWorld, Color color)
    {
        if (isPreparing)
            return;
        batch.Flush(canvas);
        SetMatrix(toWorld * worldToPixels);
        Ink(color, null);
        canvas.DrawRect(area.Min.X, area.Min.Y, area.Width, area.Height, paint);
    }

    /// <summary>Frees the images of a sprite that will not be drawn again, such as a label's old text.</summary>
    internal void Forget(Sprite sprite)
    {
        batch.Flush(canvas);
        rasters.Forget(sprite);
    }

    /// <summary>
    /// The image's pixels to one of the drawing's, rounded so that things of nearly one size share one. A speck
    /// takes the largest image that its sprite has, made for the size it is growing back to, and only a sprite
    /// that has none is made at its resting size.
    /// </summary>
    private float DensityFor(Sprite sprite, in Matrix3x2 toWorld, float restScale)
    {
        var scale = toWorld.AxisLengths();
        var zoom = Math.Max(scale.X, scale.Y) / restScale;
        var atRest = restScale * worldToPixels.M11 / Sprite.PixelsPerUnit;
        return zoom < Speck ? rasters.Largest(sprite)?.Density ?? atRest : Detail(zoom) * atRest;
    }

    /// <summary>A zoom rounded to a quarter of a doubling, so that things of nearly one size share an image.</summary>
    private static float Detail(float zoom) =>
        MathF.Pow(2, Math.Clamp(MathF.Round(4 * MathF.Log2(zoom)) / 4, -2, 2));

    /// <summary>Whether copying the image pixel for pixel would be off by less than half a pixel.</summary>
    private static bool IsUnscaled(in Matrix3x2 m, int side) =>
        (Math.Abs(m.M11 - 1) + Math.Abs(m.M22 - 1) + Math.Abs(m.M12) + Math.Abs(m.M21)) * side < 0.5f;
}
