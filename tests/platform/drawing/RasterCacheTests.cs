using SkiaSharp;

namespace Tozzle.Platform.Tests;

public sealed class RasterCacheTests
{
    [Fact]
    public void What_is_set_apart_shares_no_page_with_what_came_before_so_its_pages_go_with_it()
    {
        using var cache = new RasterCache(gpu: null);
        var lasting = Order(cache, 3);
        cache.SetApart();
        var passing = Order(cache, 50);
        cache.Deliver();

        Assert.Single(lasting.Select(each => each.Raster.Page).Distinct());
        Assert.DoesNotContain(lasting[0].Raster.Page, passing.Select(each => each.Raster.Page));

        foreach (var (sprite, _) in passing)
            cache.Forget(sprite);
        Assert.All(passing, each => Assert.False(each.Raster.Page.HasImage));
        Assert.True(lasting[0].Raster.Page.HasImage);
    }

    [Fact]
    public void A_sprite_forgotten_but_for_one_density_keeps_only_that_raster()
    {
        using var cache = new RasterCache(gpu: null);
        var sprite = Dot();
        var (small, large) = (cache.Order(sprite, 1), cache.Order(sprite, 2));
        cache.Deliver();

        cache.Forget(sprite, keeping: [2]);
        Assert.Same(large, cache.Get(sprite, 2, makeDo: true));
        Assert.NotSame(small, cache.Get(sprite, 1, makeDo: false));
    }

    private static Sprite Dot() => new("dot", new SKRect(0, 0, 20, 20), canvas => canvas.Clear(SKColors.Red));

    private static List<(Sprite Sprite, Raster Raster)> Order(RasterCache cache, int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ => new Sprite(
                    "dot",
                    new SKRect(0, 0, 20, 20),
                    canvas => canvas.Clear(SKColors.Red)
                ))
                .Select(sprite => (sprite, cache.Order(sprite, 1))),
        ];
}
