using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tozzle.Platform;

/// <summary>
/// Where a raster has ink. Holes cost as much to draw as ink, and solid ink is cheaper still
/// when it is known to need no blending.
/// </summary>
internal sealed record Coverage(SKRectI[] Solid, SKRectI[] Mixed)
{
    private const int Tile = 32;
    private const int SmallestWorthCutting = 128 * 128;

    /// <summary>The soft edge that every raster has, kept apart so that the tiles next to it can be solid.</summary>
    private const int Rim = 3;

    private enum Ink
    {
        None,
        Mixed,
        Solid,
    }

    public static Coverage Of(SKBitmap page, SKRectI patch)
    {
        if (patch.Width * patch.Height < SmallestWorthCutting || Math.Min(patch.Width, patch.Height) < Tile)
            return new Coverage([], [patch]);

        var tiles = (
            from row in Cuts(patch.Top, patch.Bottom)
            from column in Cuts(patch.Left, patch.Right)
            select new SKRectI(column.From, row.From, column.To, row.To)
        ).ToLookup(tile => InkOf(page, tile));
        return new Coverage(Join(tiles[Ink.Solid]), Join(tiles[Ink.Mixed]));
    }

    private static IEnumerable<(int From, int To)> Cuts(int from, int to)
    {
        int[] lines = [from, .. Enumerable.Sequence(from + Rim, to - Rim - 1, Tile), to - Rim, to];
        return lines.Zip(lines.Skip(1));
    }

    private static Ink InkOf(SKBitmap page, SKRectI tile)
    {
        var width = page.Width;
        var pixels = MemoryMarshal.Cast<byte, uint>(page.GetPixelSpan());
        var (hasInk, isSolid) = (false, true);

        // Smooth sampling spreads ink by a pixel, so a tile's neighbours count.
        tile = SKRectI.Intersect(SKRectI.Inflate(tile, 1, 1), page.Info.Rect);
        for (var y = tile.Top; y < tile.Bottom; y++)
        {
            var row = pixels.Slice(y * width + tile.Left, tile.Width);
            hasInk = hasInk || row.ContainsAnyExcept(0u);
            isSolid = isSolid && !row.ContainsAnyInRange(0u, 0xfeffffffu);
        }
        return isSolid ? Ink.Solid
            : hasInk ? Ink.Mixed
            : Ink.None;
    }

    /// <summary>Tiles into runs along their rows, then runs into blocks.</summary>
    private static SKRectI[] Join(IEnumerable<SKRectI> tiles)
    {
        var runs = Join(tiles, (a, b) => (a.Top, a.Right) == (b.Top, b.Left));
        return [.. Join(runs, (a, b) => (a.Left, a.Right, a.Bottom) == (b.Left, b.Right, b.Top))];
    }

    private static List<SKRectI> Join(IEnumerable<SKRectI> areas, Func<SKRectI, SKRectI, bool> adjoin)
    {
        List<SKRectI> joined = [];
        foreach (var area in areas)
        {
            var neighbour = joined.FindLastIndex(earlier => adjoin(earlier, area));
            if (neighbour < 0)
                joined.Add(area);
            else
                joined[neighbour] = SKRectI.Union(joined[neighbour], area);
        }
        return joined;
    }
}
