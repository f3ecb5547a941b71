using SkiaSharp;

namespace Tozzle.Platform;

/// <summary>Sprites as images: each rasterised once for each density at which it rests.</summary>
internal sealed class RasterCache(GRContext? gpu) : IDisposable
{
    /// <summary>Painting more pixels than this in the middle of a frame would be a worse sight than a blur.</summary>
    private const int MostPixelsOnTheSpot = 150_000;

    /// <summary>How far an image can be enlarged before a player would see it.</summary>
    private const float MostStretch = 1.45f;

    private readonly Dictionary<Sprite, List<Raster>> rasters = [];
    private readonly List<Raster> ordered = [];
    private readonly RasterPress press = new(gpu);

    public bool IsOnGpu => gpu is not null;

    /// <summary>Asks for a raster, to be made together with others by <see cref="Deliver"/>.</summary>
    public Raster Order(Sprite sprite, float density)
    {
        density = Raster.Limit(sprite, density);
        if (Nearest(sprite, density) is { } known && known.Has(density))
            return known;
        var raster = new Raster(sprite, density);
        if (!rasters.TryAdd(sprite, [raster]))
            rasters[sprite].Add(raster);
        ordered.Add(raster);
        return raster;
    }

    public void Deliver()
    {
        press.Print(ordered);
        ordered.Clear();
    }

    /// <summary>The raster to draw now, made on the spot unless there is one to make do with.</summary>
    public Raster Get(Sprite sprite, float density, bool makeDo)
    {
        density = Raster.Limit(sprite, density);
        if (Nearest(sprite, density) is { } known && (known.Has(density) || makeDo && WillDo(known, density)))
            return known;
        var raster = Order(sprite, density);
        Deliver();
        return raster;
    }

    public void Forget(Sprite sprite)
    {
        if (rasters.Remove(sprite, out var known))
            known.FindAll(raster => !ordered.Remove(raster)).ForEach(press.Discard);
    }

    public void Clear()
    {
        rasters.Clear();
        press.DiscardAll();
    }

    public void Dispose() => Clear();

    private static bool WillDo(Raster raster, float density) =>
        raster.Density * MostStretch > density
        || raster.Size.Width * raster.Size.Height * MathF.Pow(density / raster.Density, 2)
            > MostPixelsOnTheSpot;

    /// <summary>The smallest raster of the sprite that is not too small, or else its largest.</summary>
    private Raster? Nearest(Sprite sprite, float density)
    {
        if (!rasters.TryGetValue(sprite, out var known))
            return null;
        var best = known[0];
        foreach (var raster in known)
        {
            var isBetter = best.Reaches(density)
                ? raster.Reaches(density) && raster.Density < best.Density
                : raster.Density > best.Density;
            best = isBetter ? raster : best;
        }
        return best;
    }
}
