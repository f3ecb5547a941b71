using SkiaSharp;

namespace Tozzle.Platform;

/// <summary>One image that holds rasters side by side, so that the graphics card draws them in one batch.</summary>
internal sealed class RasterPage : IDisposable
{
    private const int Width = 1024;
    private const int MostHeight = 2048;

    /// <summary>Anything larger wastes more of a shared page than the batching saves.</summary>
    private const int LargestShared = 320;

    /// <summary>A tall raster is painted in bands of this many rows, each on a thread.</summary>
    private const int Band = 128;

    private readonly List<Raster> rasters = [];
    private SKSizeI size;
    private SKPointI next;

    public SKImage Image { get; private set; } = null!;

    public bool IsShared => rasters.Count > 1;

    /// <summary>Lays the rasters out on as few pages as will hold them, and paints them all.</summary>
    public static List<RasterPage> Print(IEnumerable<Raster> rasters, GRContext? gpu)
    {
        List<RasterPage> pages = [];
        RasterPage? shared = null;
        foreach (var raster in rasters.OrderByDescending(raster => raster.Size.Height))
        {
            if (Math.Max(raster.Size.Width, raster.Size.Height) > LargestShared)
                NewPage().Add(raster);
            else if (shared is { size.Height: <= MostHeight - LargestShared })
                shared.Add(raster);
            else
                (shared = NewPage()).Add(raster);
        }

        var bitmaps = pages.ConvertAll(page => page.NewBitmap());
        Parallel.Invoke([.. pages.Zip(bitmaps).SelectMany(each => each.First.Bands(each.Second))]);
        foreach (var (page, bitmap) in pages.Zip(bitmaps))
            page.Finish(bitmap, gpu);
        return pages;

        RasterPage NewPage()
        {
            pages.Add(new RasterPage());
            return pages[^1];
        }
    }

    public void Dispose() => Image.Dispose();

    // Rows of rasters, the tallest first, so that each row is as high as its first.
    private void Add(Raster raster)
    {
        if (next.X > 0 && next.X + raster.Size.Width > Width)
            next = new SKPointI(0, size.Height);
        (raster.Page, raster.Patch) = (this, SKRectI.Create(next, raster.Size));
        rasters.Add(raster);
        next.X = raster.Patch.Right;
        size = new SKSizeI(
            Math.Max(size.Width, raster.Patch.Right),
            Math.Max(size.Height, raster.Patch.Bottom)
        );
    }

    private SKBitmap NewBitmap() =>
        new(new SKImageInfo(size.Width, size.Height), SKBitmapAllocFlags.ZeroPixels);

    private IEnumerable<Action> Bands(SKBitmap bitmap) =>
        from raster in rasters
        from top in Enumerable.Sequence(raster.Patch.Top, raster.Patch.Bottom - 1, Band)
        select new Action(() =>
        {
            using var pixels = bitmap.PeekPixels();
            raster.Paint(pixels, top, Math.Min(top + Band, raster.Patch.Bottom));
        });

    private void Finish(SKBitmap bitmap, GRContext? gpu)
    {
        using (bitmap)
        {
            bitmap.SetImmutable();
            Image = SKImage.FromBitmap(bitmap);
        }
        if (gpu is null || Image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
            return;
        Image.Dispose();
        Image = texture;
    }
}
