using SkiaSharp;

namespace Tozzle.Platform;

/// <summary>One image that holds rasters side by side, so that the graphics card draws them in one batch.</summary>
internal sealed class RasterPage : IDisposable
{
    private const int Width = 1024;

    /// <summary>A tall raster is painted in bands of this many rows, each on a thread.</summary>
    private const int Band = 128;

    private readonly List<Raster> unpainted = [];
    private SKImage? image;
    private SKShader? exact;
    private SKShader? smooth;
    private SKBitmap? proof;
    private SKSizeI size;
    private SKPointI next;
    private int kept;

    public SKImage Image => image!;

    /// <summary>The image for a mesh that lies on whole pixels.</summary>
    public SKShader Exact => exact ??= Sampled(SKFilterMode.Nearest);

    public SKShader Smooth => smooth ??= Sampled(SKFilterMode.Linear);

    /// <summary>Notes that one of its rasters is needed no more; true once none is.</summary>
    public bool Drop() => --kept == 0;

    public int Height => size.Height;

    /// <summary>Finds the raster a place. Added tallest first, rasters waste little room.</summary>
    public void Add(Raster raster)
    {
        if (next.X > 0 && next.X + raster.Size.Width > Width)
            next = new SKPointI(0, size.Height);
        (raster.Page, raster.Patch) = (this, SKRectI.Create(next, raster.Size));
        unpainted.Add(raster);
        kept++;
        next.X = raster.Patch.Right;
        size = new SKSizeI(
            Math.Max(size.Width, raster.Patch.Right),
            Math.Max(size.Height, raster.Patch.Bottom)
        );
    }

    /// <summary>Whether it shows something already, which painting more onto it must keep.</summary>
    public bool HasImage => image is not null;

    /// <summary>What its pixels take while it is painted.</summary>
    public long PrintingBytes => (long)(size.Width | 1) * (size.Height | 1) * 4;

    /// <summary>The work of painting what has been added, in pieces that can run side by side.</summary>
    public IEnumerable<Action> BeginPrinting()
    {
        Open();
        return Bands();
    }

    /// <summary>Makes the pixels to paint on, with what the page showed before.</summary>
    public void Open()
    {
        // Drivers compile other programs for sides that are powers of two; an odd side never is one.
        var pixels = proof = new SKBitmap(
            new SKImageInfo(size.Width | 1, size.Height | 1),
            SKBitmapAllocFlags.ZeroPixels
        );
        image?.ReadPixels(
            pixels.Info.WithSize(image.Width, image.Height),
            pixels.GetPixels(),
            pixels.RowBytes
        );
        Dispose();
    }

    /// <summary>The pieces of painting, each of which may run once the page is open.</summary>
    public List<Action> Bands() =>
        [
            .. from raster in unpainted
            from top in Enumerable.Sequence(raster.Patch.Top, raster.Patch.Bottom - 1, Band)
            select new Action(() => raster.Paint(proof!, top, Math.Min(top + Band, raster.Patch.Bottom))),
        ];

    public void EndPrinting(GRContext? gpu)
    {
        Measure(gpu, inParallel: unpainted.Count > 1);
        Upload(gpu);
    }

    /// <summary>Finds where the painted rasters have ink, which only a graphics card needs. Any thread may.</summary>
    public void Measure(GRContext? gpu, bool inParallel)
    {
        if (gpu is null)
            return;
        var pixels = proof!;
        if (inParallel)
            Parallel.ForEach(unpainted, raster => raster.Coverage = Coverage.Of(pixels, raster.Patch));
        else
            unpainted.ForEach(raster => raster.Coverage = Coverage.Of(pixels, raster.Patch));
    }

    /// <summary>Makes the painted pixels the page's image, on the thread that draws.</summary>
    public void Upload(GRContext? gpu)
    {
        using var pixels = proof!;
        unpainted.Clear();
        pixels.SetImmutable();
        image = SKImage.FromBitmap(pixels);
        if (gpu is null || image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
            return;
        image.Dispose();
        image = texture;
    }

    /// <summary>Lets go of a page that was painted but will never be shown.</summary>
    public void Abandon()
    {
        proof?.Dispose();
        proof = null;
        Dispose();
    }

    public void Dispose()
    {
        exact?.Dispose();
        smooth?.Dispose();
        image?.Dispose();
        (exact, smooth, image) = (null, null, null);
    }

    private SKShader Sampled(SKFilterMode filter) =>
        Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(filter));
}
