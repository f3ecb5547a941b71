using SkiaSharp;

namespace Tozzle.Platform;

/// <summary>Lays rasters out on as few pages as it can, paints them on all cores, and owns the pages.</summary>
internal sealed class RasterPress(GRContext? gpu)
{
    /// <summary>
    /// A page's pixels and its image are alive together while it is uploaded, beside every image made before it, so
    /// a tall page raises the peak at the end of a load by as much as itself; but each page more is a batch more in
    /// every frame, and halving this cost more time in a frame than it saved memory.
    /// </summary>
    private const int MostHeight = 4096;

    /// <summary>Anything larger wastes more of a shared page than the batching saves.</summary>
    private const int LargestShared = 360;

    /// <summary>Fewer rasters than this are not worth copying the main page to make room for them.</summary>
    private const int FewestToJoin = 40;

    /// <summary>
    /// A main page taller than this is not copied to make room at all: reading it back from the graphics card and
    /// sending it again costs over a frame, where a page of its own costs a batch.
    /// </summary>
    private const int TallestToCopy = 512;

    private readonly HashSet<RasterPage> pages = [];
    private RasterPage? main;

    public void Print(List<Raster> rasters)
    {
        if (rasters.Count == 0)
            return;
        var changed = LayOut(rasters);
        Action[] bands = [.. changed.SelectMany(page => page.BeginPrinting())];
        // Such as a label's new text: threads would cost more than the painting.
        if (bands.Length == 1)
            bands[0]();
        else
            Parallel.Invoke(bands);
        foreach (var page in changed)
            page.EndPrinting(gpu);
        pages.UnionWith(changed);
    }

    /// <summary>
    /// Paints the rasters on other threads, using no more than the given number of them. The pages are the press's
    /// own once <see cref="Upload"/> has been given each of them, on the thread that draws.
    /// </summary>
    public RasterPrinting PrintInBackground(List<Raster> rasters, int threads) =>
        new(LayOut(rasters), gpu, threads);

    public void Upload(RasterPage page)
    {
        page.Upload(gpu);
        pages.Add(page);
    }

    private HashSet<RasterPage> LayOut(List<Raster> rasters)
    {
        HashSet<RasterPage> changed = [];
        var joins = rasters.Count >= FewestToJoin && main is not { Height: > TallestToCopy };
        var last = Place(rasters, changed, joins ? main : null);
        main = joins ? last : main;
        return changed;
    }

    /// <summary>Lays rasters out tallest first, from the given shared page on, and returns the last shared page.</summary>
    private static RasterPage? Place(List<Raster> rasters, HashSet<RasterPage> changed, RasterPage? shared)
    {
        foreach (var raster in rasters.OrderByDescending(raster => raster.Size.Height))
        {
            if (Math.Max(raster.Size.Width, raster.Size.Height) > LargestShared)
                new RasterPage().Add(raster);
            else
                (shared = shared is { Height: <= MostHeight - LargestShared } ? shared : new()).Add(raster);
            changed.Add(raster.Page);
        }
        return shared;
    }

    /// <summary>Frees a raster's page once none of the rasters on it is needed.</summary>
    public void Discard(Raster raster)
    {
        if (!raster.Page.Drop() || !pages.Remove(raster.Page))
            return;
        raster.Page.Dispose();
        if (raster.Page == main)
            main = null;
    }

    public void DiscardAll()
    {
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
        main = null;
        gpu?.Flush(submit: true, synchronous: true);
    }
}
