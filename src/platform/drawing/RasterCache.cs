using SkiaSharp;

namespace Tozzle.Platform;

/// <summary>Sprites as images: each rasterised once for each density at which it is seen.</summary>
internal sealed class RasterCache(GRContext? gpu) : IDisposable
{
    private const int LongestSide = 4096;

    private readonly Dictionary<Sprite, List<Raster>> rasters = [];

    /// <param name="sprite">What to rasterise.</param>
    /// <param name="density">Pixels of the image to one pixel of the drawing.</param>
    public Raster Get(Sprite sprite, float density)
    {
        density = Math.Min(
            density,
            LongestSide / Math.Max(sprite.PixelBounds.Width, sprite.PixelBounds.Height)
        );
        if (!rasters.TryGetValue(sprite, out var known))
            rasters[sprite] = known = [];
        foreach (var raster in known)
        {
            if (Math.Abs(raster.Density / density - 1) < 0.01f)
                return raster;
        }
        known.Add(Rasterise(sprite, density));
        return known[^1];
    }

    public void Forget(Sprite sprite)
    {
        if (rasters.Remove(sprite, out var known))
            known.ForEach(raster => raster.Image.Dispose());
    }

    public void Clear()
    {
        foreach (var raster in rasters.Values.SelectMany(known => known))
            raster.Image.Dispose();
        rasters.Clear();
        gpu?.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    public void Dispose() => Clear();

    private Raster Rasterise(Sprite sprite, float density)
    {
        // A clear pixel all round keeps the edges smooth when the image is turned or scaled.
        var area = SKRectI.Ceiling(
            SKMatrix.CreateScale(density, density).MapRect(sprite.PixelBounds),
            outwards: true
        );
        area.Inflate(1, 1);

        using var surface = SKSurface.Create(
            new SKImageInfo(area.Width, area.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul)
        );
        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.Scale(density);
        sprite.Paint(surface.Canvas);

        var image = surface.Snapshot();
        if (gpu is not null && image.ToTextureImage(gpu) is { } texture)
        {
            image.Dispose();
            image = texture;
        }
        return new Raster(image, density, new Vector2(area.Left, area.Top));
    }

    /// <summary>An image, with the place of its top left corner from the sprite's pivot, in its own pixels.</summary>
    public readonly record struct Raster(SKImage Image, float Density, Vector2 Origin)
    {
        public Matrix3x2 ToSpriteUnits =>
            Matrix3x2.CreateTranslation(Origin)
            * Matrix3x2.CreateScale(new Vector2(1, -1) / (Density * Sprite.PixelsPerUnit));
    }
}
