using System.Diagnostics;
using SkiaSharp;

namespace Tozzle.Platform;

/// <summary>Sprites as images: each rasterised once for each density at which it rests.</summary>
internal sealed class RasterCache(GRContext? gpu) : IDisposable
{
    /// <summary>Painting more pixels than this in the middle of a frame would be a worse sight than a blur.</summary>
    private const int MostPixelsOnTheSpot = 150_000;

    /// <summary>
    /// What a frame spares for the better rasters that a zoom lacks. Each raster costs about a tenth of a millisecond
    /// and each thousand of its pixels a fiftieth more, so a frame gives them under three milliseconds.
    /// </summary>
    private const int MostPixelsAFrame = 80_000;

    private const int MostRastersAFrame = 12;

    /// <summary>How far an image can be enlarged before a player would see it.</summary>
    private const float MostStretch = 1.45f;

    /// <summary>Painting ahead leaves cores to the frames that go on meanwhile.</summary>
    private static readonly int BackgroundThreads = Math.Max(1, Environment.ProcessorCount / 2);

    private readonly Dictionary<Sprite, List<Raster>> rasters = [];
    private readonly List<Raster> ordered = [];
    private readonly RasterPress press = new(gpu);
    private RasterPrinting? painting;
    private HashSet<Raster>? renewed;

    /// <summary>Asks for a raster, to be made together with others by <see cref="Deliver"/>.</summary>
    public Raster Order(Sprite sprite, float density)
    {
        density = Raster.Limit(sprite, density);
        if (rasters.TryGetValue(sprite, out var known))
        {
            foreach (var made in known)
            {
                if (made.Has(density))
                    return Renewed(made);
            }
        }
        var raster = new Raster(sprite, density);
        if (!rasters.TryAdd(sprite, [raster]))
            rasters[sprite].Add(raster);
        ordered.Add(raster);
        return Renewed(raster);
    }

    /// <summary>Keeps only the rasters that are ordered meanwhile; those it lacks wait for <see cref="Deliver"/>.</summary>
    public void Renew(Action order)
    {
        Settle(TimeSpan.MaxValue);
        renewed = [];
        order();
        foreach (var (sprite, known) in rasters.ToList())
        {
            var gone = known.FindAll(raster => !renewed.Contains(raster));
            gone.ForEach(Discard);
            if (gone.Count == known.Count)
                rasters.Remove(sprite);
            else
                known.RemoveAll(gone.Contains);
        }
        renewed = null;
    }

    public void Deliver()
    {
        Settle(TimeSpan.MaxValue);
        press.Print(ordered);
        ordered.Clear();
    }

    /// <summary>
    /// Makes the better rasters that a frame made do without, in the order they were asked for, and no more of them
    /// than a frame can spare: the rest wait for the next frame. A zoom lacks all of them at once, so it shows a
    /// little soft for a few frames instead of stopping for one.
    /// </summary>
    public void DeliverLacking()
    {
        Settle(TimeSpan.MaxValue);
        var (count, pixels) = (0, 0L);
        while (
            count < Math.Min(ordered.Count, MostRastersAFrame)
            && (count == 0 || pixels + ordered[count].Pixels <= MostPixelsAFrame)
        )
            pixels += ordered[count++].Pixels;
        press.Print(ordered[..count]);
        ordered.RemoveRange(0, count);
    }

    /// <summary>Makes what has been ordered on other threads. Nothing may be drawn from it until it has settled.</summary>
    public void DeliverInBackground()
    {
        Settle(TimeSpan.MaxValue);
        painting = press.PrintInBackground(ordered, BackgroundThreads);
        ordered.Clear();
    }

    /// <summary>
    /// Whether the rasters are all ready to draw. The pages painted so far are uploaded here, on the thread that
    /// draws, for about as long as it is given; given all the time there is, it waits for the rest.
    /// </summary>
    public bool Settle(TimeSpan given)
    {
        if (painting is null)
            return true;
        var began = Stopwatch.GetTimestamp();
        while (
            Stopwatch.GetElapsedTime(began) < given
            && painting.Next(waits: given == TimeSpan.MaxValue) is { } page
        )
        {
            press.Upload(page);
            painting.Release(page);
        }
        if (!painting.IsDone)
            return false;
        painting.Dispose();
        painting = null;
        return true;
    }

    /// <summary>
    /// The raster to draw now. One that is too coarse is made do with until a better one, ordered here, is made by
    /// <see cref="DeliverLacking"/> with the others that frames lacked. Only where there is none at all is one made
    /// on the spot.
    /// </summary>
    public Raster Get(Sprite sprite, float density, bool makeDo)
    {
        density = Raster.Limit(sprite, density);
        var known = Nearest(sprite, density);
        if (known is not null && (known.Has(density) || makeDo && WillDo(known, density)))
            return known;
        var raster = Order(sprite, density);
        if (known is not null && makeDo)
            return known;
        // The better rasters that others wait for are left to the end of the frame.
        Settle(TimeSpan.MaxValue);
        ordered.Remove(raster);
        press.Print([raster]);
        return raster;
    }

    /// <summary>The sprite's densest raster, delivered or only ordered; null if it has none.</summary>
    public Raster? Largest(Sprite sprite) =>
        rasters.GetValueOrDefault(sprite)?.MaxBy(raster => raster.Density);

    /// <summary>Whether rasters have been ordered that nothing has delivered yet.</summary>
    public bool HasOrders => ordered.Count > 0;

    /// <summary>Lets go of a sprite's rasters.</summary>
    public void Forget(Sprite sprite)
    {
        Settle(TimeSpan.MaxValue);
        if (rasters.Remove(sprite, out var known))
            known.ForEach(Discard);
    }

    private Raster Renewed(Raster raster)
    {
        renewed?.Add(raster);
        return raster;
    }

    private void Discard(Raster raster)
    {
        if (!ordered.Remove(raster))
            press.Discard(raster);
    }

    public void Clear()
    {
        // Painting that is thrown away may as well have failed.
        painting?.Abandon();
        painting?.Dispose();
        painting = null;
        rasters.Clear();
        press.DiscardAll();
    }

    public void Dispose() => Clear();

    private static bool WillDo(Raster raster, float density) =>
        raster.Density * MostStretch > density
        || raster.Size.Width * raster.Size.Height * MathF.Pow(density / raster.Density, 2)
            > MostPixelsOnTheSpot;

    /// <summary>The smallest raster of the sprite that is not too small, or else its largest, of those delivered.</summary>
    private Raster? Nearest(Sprite sprite, float density)
    {
        if (!rasters.TryGetValue(sprite, out var known))
            return null;
        Raster? best = null;
        foreach (var raster in known)
        {
            if (!raster.IsLaidOut)
                continue;
            best ??= raster;
            var isBetter = best.Reaches(density)
                ? raster.Reaches(density) && raster.Density < best.Density
                : raster.Density > best.Density;
            best = isBetter ? raster : best;
        }
        return best;
    }
}
