using System.Collections.Concurrent;
using SkiaSharp;

namespace Tozzle.Platform;

/// <summary>
/// Pages painted on other threads, one after another, and handed over as each is done. A page's pixels are only
/// made when its painting begins, and only so many are alive at once: a whole scene's pixels would otherwise sit
/// beside the images they become.
/// </summary>
internal sealed class RasterPrinting : IDisposable
{
    /// <summary>
    /// Under a page of the tallest kind, which is painted alone: the next would be alive beside it and its image while
    /// it uploads, and the threads wait less for that than a load has to spare.
    /// </summary>
    private const long MostBytesPainting = 16 << 20;

    private readonly List<RasterPage> pages;
    private readonly BlockingCollection<RasterPage> done = [];
    private readonly object budget = new();
    private readonly HashSet<RasterPage> open = [];
    private readonly Task work;
    private long bytesPainting;
    private volatile bool isAbandoned;

    public RasterPrinting(IEnumerable<RasterPage> pages, GRContext? gpu, int threads)
    {
        // What a page shows already is on the graphics card, which only this thread may read; painted first, such
        // pages cannot keep the room that the others wait for. Then the largest, whose pixels and image are alive
        // together while it is uploaded: at the end, beside all the other images, that would cost the most.
        this.pages = [.. pages.OrderBy(page => !page.HasImage).ThenByDescending(page => page.PrintingBytes)];
        foreach (var page in this.pages.TakeWhile(page => page.HasImage))
            Take(page);
        var bandsOf = this.pages.ToDictionary(page => page, page => page.Bands());
        var left = bandsOf.ToDictionary(each => each.Key, each => each.Value.Count);
        // Handed out in order, the bands of the first pages are done first, so uploading begins early.
        var bands = this.pages.SelectMany(page => bandsOf[page].Select(band => (page, band))).ToList();
        var options = new ParallelOptions { MaxDegreeOfParallelism = threads };
        work = Task.Run(() =>
        {
            try
            {
                Parallel.ForEach(
                    Partitioner.Create(bands, EnumerablePartitionerOptions.NoBuffering),
                    options,
                    item =>
                    {
                        if (isAbandoned || !Open(item.page))
                            return;
                        try
                        {
                            item.band();
                        }
                        catch
                        {
                            // The page will never be done, so nothing may wait for its room.
                            Stop();
                            throw;
                        }
                        if (Finish(left, item.page))
                        {
                            item.page.Measure(gpu, inParallel: false);
                            done.Add(item.page);
                        }
                    }
                );
            }
            finally
            {
                done.CompleteAdding();
            }
        });
    }

    /// <summary>Whether every page has been handed over.</summary>
    public bool IsDone => done.IsCompleted;

    /// <summary>
    /// A painted page, for the thread that draws to upload and then <see cref="Release"/>. None if none is ready,
    /// or, when it waits, once all have been handed over. A failure of the painting is thrown here.
    /// </summary>
    public RasterPage? Next(bool waits)
    {
        if (done.TryTake(out var page, waits ? Timeout.Infinite : 0))
            return page;
        if (done.IsCompleted)
            work.GetAwaiter().GetResult();
        return null;
    }

    /// <summary>Lets the painting go on, now that a page's pixels have become its image.</summary>
    public void Release(RasterPage page)
    {
        lock (budget)
        {
            bytesPainting -= page.PrintingBytes;
            Monitor.PulseAll(budget);
        }
    }

    /// <summary>Stops the painting and lets go of every page that has not been handed over.</summary>
    public void Abandon()
    {
        Stop();
        ((IAsyncResult)work).AsyncWaitHandle.WaitOne();
        pages.ForEach(page => page.Abandon());
    }

    public void Dispose() => done.Dispose();

    private void Stop()
    {
        isAbandoned = true;
        lock (budget)
            Monitor.PulseAll(budget);
    }

    /// <summary>Makes the page's pixels, once there is room for them. False if the painting was abandoned meanwhile.</summary>
    private bool Open(RasterPage page)
    {
        lock (budget)
        {
            while (!open.Contains(page))
            {
                if (isAbandoned)
                    return false;
                if (bytesPainting == 0 || bytesPainting + page.PrintingBytes <= MostBytesPainting)
                    Take(page);
                else
                    Monitor.Wait(budget);
            }
            return true;
        }
    }

    private void Take(RasterPage page)
    {
        bytesPainting += page.PrintingBytes;
        page.Open();
        open.Add(page);
    }

    private static bool Finish(Dictionary<RasterPage, int> left, RasterPage page)
    {
        lock (left)
            return --left[page] == 0;
    }
}
