/*
 * Checks what a raster cache keeps and frees when it is renewed. Rasters are ordered, then made by
 * `Deliver`; `Renew` takes the orders given in its callback as the full list of what is still
 * wanted, and a second `Deliver` makes those that are lacking.
 */
using SkiaSharp;

namespace Tozzle.Platform.Tests;

public sealed class RasterCacheTests
{
    [Fact]
    public void A_renewal_keeps_what_it_orders_makes_what_it_lacks_and_frees_the_pages_of_the_rest()
    {
        using var cache = new RasterCache(gpu: null);
        var lasting = Dot(20);
        var (small, large) = (cache.Order(lasting, 1), cache.Order(lasting, 2));
        // Too large to share a page, so that its page is its own.
        var gone = cache.Order(Dot(400), 1);
        cache.Deliver();

        var coming = Dot(20);
        cache.Renew(() =>
        {
            cache.Order(lasting, 2);
            cache.Order(coming, 1);
        });
        cache.Deliver();

        Assert.Same(large, cache.Get(lasting, 2, makeDo: false));
        Assert.True(cache.Get(coming, 1, makeDo: false).Page.HasImage);
        // Scale 1 was not ordered again, so asking for it makes a new raster although the same
        // sprite lives on at scale 2.
        Assert.NotSame(small, cache.Get(lasting, 1, makeDo: false));
        Assert.False(gone.Page.HasImage);
    }

    private static Sprite Dot(int side) =>
        new("dot", new SKRect(0, 0, side, side), canvas => canvas.Clear(SKColors.Red));
}
