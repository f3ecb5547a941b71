/*
 * Checks how a painted patch of a bitmap is split into solid and mixed areas. The main test paints
 * random blots, asks `Coverage.Of` for the areas, and compares them pixel by pixel with the
 * bitmap's own alpha, so it needs no second way of finding the areas. A fixed case covers a patch
 * that is too small to be split.
 */
using CsCheck;
using SkiaSharp;

namespace Tozzle.Platform.Tests;

public sealed class CoverageTests
{
    [Fact]
    public void Each_inked_pixel_is_in_one_area_and_solid_areas_are_opaque_all_round()
    {
        // Half the blots are opaque, and the rest let what is beneath show through.
        var opacity = Gen.Byte.Select(a => a < 128 ? byte.MaxValue : a);
        // Positions run from -50 to 450 while a page is at most 402 on a side, so blots may be cut
        // by an edge or miss the page altogether.
        var blot = Gen.Select(Gen.Int[-50, 450], Gen.Int[-50, 450], Gen.Int[1, 300], opacity, Gen.Bool);
        Gen.Select(Gen.Int[1, 400], Gen.Int[1, 400], blot.Array[0, 8])
            .Sample(
                (width, height, blots) =>
                {
                    // A clear pixel all round, as a page keeps around each raster.
                    using var page = new SKBitmap(
                        new SKImageInfo(width + 2, height + 2),
                        SKBitmapAllocFlags.ZeroPixels
                    );
                    Paint(page, blots);
                    var patch = SKRectI.Create(1, 1, width, height);
                    var coverage = Coverage.Of(page, patch);

                    var alpha = Alphas(page);
                    // Counts how many areas hold each pixel: 1 is always right, 0 only where the
                    // pixel is fully clear, and 2 would mean that areas overlap.
                    var times = new int[page.Width, page.Height];
                    foreach (var area in coverage.Solid.Concat(coverage.Mixed))
                    {
                        Assert.True(patch.Contains(area), $"{area} leaves {patch}");
                        ForEachPixel(area, (x, y) => times[x, y]++);
                    }
                    ForEachPixel(
                        patch,
                        (x, y) =>
                            Assert.True(times[x, y] == 1 || times[x, y] == 0 && alpha[x, y] == 0, $"{x},{y}")
                    );
                    // Each solid area is grown by a pixel on every side before the check, so an
                    // area 10 wide needs 12 opaque pixels across, its neighbours included.
                    foreach (var area in coverage.Solid)
                        ForEachPixel(
                            SKRectI.Intersect(SKRectI.Inflate(area, 1, 1), page.Info.Rect),
                            (x, y) => Assert.True(alpha[x, y] == 255, $"{x},{y} in {area}")
                        );
                },
                iter: 150
            );
    }

    [Fact]
    public void A_small_patch_is_one_mixed_area()
    {
        using var page = new SKBitmap(new SKImageInfo(200, 60));
        // A bitmap made without the zeroing flag has undefined contents, so it is filled first.
        // The patch is then opaque throughout, and still has to come back as mixed.
        page.Erase(SKColors.White);
        var patch = SKRectI.Create(10, 10, 150, 40);

        var coverage = Coverage.Of(page, patch);

        Assert.Empty(coverage.Solid);
        Assert.Equal([patch], coverage.Mixed);
    }

    private static byte[,] Alphas(SKBitmap page)
    {
        var alphas = new byte[page.Width, page.Height];
        ForEachPixel(page.Info.Rect, (x, y) => alphas[x, y] = page.GetPixel(x, y).Alpha);
        return alphas;
    }

    /// <summary>
    /// Circles are centred on x and y, while rectangles have their top left corner there and are
    /// half as tall as wide. Smoothed circle edges, and the half-pixel bottom edge of a rectangle
    /// of odd size, add partly clear pixels even to opaque blots.
    /// </summary>
    private static void Paint(SKBitmap page, (int X, int Y, int Size, byte Alpha, bool IsRound)[] blots)
    {
        using var canvas = new SKCanvas(page);
        foreach (var (x, y, size, alpha, isRound) in blots)
        {
            using var paint = new SKPaint { Color = SKColors.Teal.WithAlpha(alpha), IsAntialias = true };
            if (isRound)
                canvas.DrawCircle(x, y, size / 2f, paint);
            else
                canvas.DrawRect(x, y, size, size / 2f, paint);
        }
    }

    /// <summary>
    /// Right and bottom are left out, as in Skia's own rectangles, so touching areas share no pixel
    /// and an empty one has none.
    /// </summary>
    private static void ForEachPixel(SKRectI area, Action<int, int> each)
    {
        for (var y = area.Top; y < area.Bottom; y++)
        for (var x = area.Left; x < area.Right; x++)
            each(x, y);
    }
}
