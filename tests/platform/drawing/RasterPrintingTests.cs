/*
 * Checks the painting of raster pages on background threads, where finished pages take up limited
 * room until they are released. A consumer takes pages with `Next`, uploads them and releases
 * them, and that release is what lets the threads go on. The tests hold pages back, abandon the
 * work or make a painting fail, and see that nothing hangs.
 */
using SkiaSharp;

namespace Tozzle.Platform.Tests;

public sealed class RasterPrintingTests
{
    /// <summary>
    /// Long enough for a slow machine; a wait that exceeds it counts as a hang.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void Pages_wait_for_room_until_those_before_are_uploaded_and_then_all_arrive_painted()
    {
        // Each raster fills a page of its own of about 4.5 MiB: ten are more than are painted at once.
        var colors = Enumerable.Range(0, 10).Select(i => new SKColor((byte)(20 * i), 100, 200)).ToList();
        var rasters = colors.Select(color => new Raster(Filled(color), 1)).ToList();
        var press = new RasterPress(gpu: null);
        using var printing = press.PrintInBackground(rasters, threads: 4);

        List<RasterPage> held = [];
        while (held.Count < 3)
            held.Add(printing.Next(waits: true)!);
        // Gives the threads time to paint all that they have room for, so that the count below
        // shows the limit and not their speed.
        Thread.Sleep(300);
        while (printing.Next(waits: false) is { } more)
            held.Add(more);
        Assert.InRange(held.Count, 3, 5);
        Assert.False(printing.IsDone);

        foreach (var page in held)
            UploadAndRelease(press, printing, page);
        // A waiting `Next` gives null only once no page is left to come, which ends the loop.
        while (printing.Next(waits: true) is { } page)
            UploadAndRelease(press, printing, page);

        Assert.True(printing.IsDone);
        foreach (var (raster, color) in rasters.Zip(colors))
        {
            using var pixels = SKBitmap.FromImage(raster.Page.Image);
            // Each raster has its own colour, so a mixed-up page would show, and a point near the
            // bottom shows that the painting reached the end.
            Assert.Equal(color, pixels.GetPixel(raster.Patch.MidX, raster.Patch.Bottom - 2));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Neither_an_abandoned_nor_a_failed_painting_leaves_anything_waiting(bool fails)
    {
        List<Raster> rasters =
        [
            .. Enumerable.Range(0, 10).Select(i => new Raster(Filled(SKColors.Red, fails && i == 4), 1)),
        ];
        using var printing = new RasterPress(gpu: null).PrintInBackground(rasters, threads: 4);

        if (fails)
        {
            // The failure comes out of the loop that takes the pages, so the loop must end by
            // itself, even though nine other rasters are in good order.
            var drained = Finishes(() =>
            {
                while (printing.Next(waits: true) is { } page)
                    printing.Release(page);
            });
            Assert.All(
                drained.Exception!.Flatten().InnerExceptions,
                e => Assert.IsType<InvalidOperationException>(e)
            );
        }
        else
        {
            // Nothing is uploaded, so the painting stands still once its room is full.
            Assert.NotNull(printing.Next(waits: true));
            Assert.Null(Finishes(printing.Abandon).Exception);
        }
    }

    private static Sprite Filled(SKColor color, bool fails = false) =>
        new(
            "filled",
            new SKRect(0, 0, 1000, 1100),
            canvas =>
            {
                if (fails)
                    throw new InvalidOperationException("no paint");
                canvas.Clear(color);
            }
        );

    private static Task Finishes(Action work)
    {
        var task = Task.Run(work);
        // Waits on the handle because `Task.Wait` would throw the work's own exception, which the
        // callers want to inspect on the returned task.
        Assert.True(((IAsyncResult)task).AsyncWaitHandle.WaitOne(Patience), "it hangs");
        return task;
    }

    private static void UploadAndRelease(RasterPress press, RasterPrinting printing, RasterPage page)
    {
        // The upload comes first, while the page is still held.
        press.Upload(page);
        printing.Release(page);
    }
}
