using SkiaSharp;

namespace Tozzle.Platform;

/// <summary>Sprites as images: each rasterised once for each density at which it rests.</summary>
internal sealed class RasterCache(GRContext? gpu) : IDisposable
{
    /// <summary>Frames for which a larger image will do: longer than anything takes to grow or shrink.</summary>
    private const int MostStandIns = 60;

    private readonly Dictionary<Sprite, List<Raster>> rasters = [];
    private readonly List<Raster> ordered = [];
    private readonly HashSet<RasterPage> pages = [];

    public bool IsOnGpu => gpu is not null;

    /// <summary>Asks for a raster, to be made together with others by <see cref="Deliver"/>.</summary>
    public Raster Order(Sprite sprite, float density)
    {
        if (AtLeast(sprite, density) is { } known && Matches(known, sprite, density))
            return known;
        var raster = new Raster(sprite, density);
        if (!rasters.TryAdd(sprite, [raster]))
            rasters[sprite].Add(raster);
        ordered.Add(raster);
        return raster;
    }

    public void Deliver()
    {
        pages.UnionWith(RasterPage.Print(ordered, gpu));
        ordered.Clear();
    }

    /// <summary>The raster to draw now, made on the spot if none will do.</summary>
    public Raster Get(Sprite sprite, float density)
    {
        if (
            AtLeast(sprite, density) is { } known
            && (Matches(known, sprite, density) || IsOnGpu && ++known.StandIns < MostStandIns)
        )
            return known;
        var raster = Order(sprite, density);
        Deliver();
        return raster;
    }

    public void Forget(Sprite sprite)
    {
        if (!rasters.Remove(sprite, out var known))
            return;
        foreach (var raster in known)
        {
            if (!ordered.Remove(raster) && !raster.Page.IsShared && pages.Remove(raster.Page))
                raster.Page.Dispose();
        }
    }

    public void Clear()
    {
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
        rasters.Clear();
        gpu?.Flush();
        gpu?.PurgeUnlockedResources(long.MaxValue, preferScratchResources: true);
    }

    public void Dispose() => Clear();

    private static bool Matches(Raster raster, Sprite sprite, float density) =>
        raster.Density < Raster.Limit(sprite, density) * 1.01f;

    /// <summary>The smallest raster of the sprite that is not too small.</summary>
    private Raster? AtLeast(Sprite sprite, float density)
    {
        if (!rasters.TryGetValue(sprite, out var known))
            return null;
        var least = Raster.Limit(sprite, density) * 0.99f;
        Raster? best = null;
        foreach (var raster in known)
        {
            if (raster.Density >= least && !(best?.Density < raster.Density))
                best = raster;
        }
        return best;
    }
}
