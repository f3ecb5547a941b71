using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tozzle.Platform;

/// <summary>
/// Where a raster has ink. Holes cost as much to draw as ink, and solid ink is cheaper still
/// when it is known to need no blending.
/// </summary>
/// <remarks>
/// The first frame cuts every raster of the loading screen, so this is written in plain loops: generic code over
/// rectangles would cost more to load than the cutting itself.
/// </remarks>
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

        var pixels = MemoryMarshal.Cast<byte, uint>(page.GetPixelSpan());
        var (rows, columns) = (Cuts(patch.Top, patch.Bottom), Cuts(patch.Left, patch.Right));
        var (solid, mixed) = (
            new Tiles(rows.Length * columns.Length),
            new Tiles(rows.Length * columns.Length)
        );
        for (var row = 1; row < rows.Length; row++)
        for (var column = 1; column < columns.Length; column++)
        {
            var tile = new SKRectI(columns[column - 1], rows[row - 1], columns[column], rows[row]);
            switch (InkOf(pixels, page.Info.Rect, tile))
            {
                case Ink.Solid:
                    solid.Add(tile);
                    break;
                case Ink.Mixed:
                    mixed.Add(tile);
                    break;
            }
        }
        return new Coverage(solid.Joined(), mixed.Joined());
    }

    /// <summary>Where tiles begin and end along one side: the rims, and the steps between them.</summary>
    private static int[] Cuts(int from, int to)
    {
        var inner = (to - Rim - 1 - (from + Rim)) / Tile + 1;
        var lines = new int[inner + 3];
        lines[0] = from;
        for (var i = 0; i < inner; i++)
            lines[i + 1] = from + Rim + i * Tile;
        (lines[^2], lines[^1]) = (to - Rim, to);
        return lines;
    }

    /// <summary>
    /// Whether a tile has ink, and whether all of it is opaque. The pixels are read one by one, since the span
    /// searches that would read them faster are left to the compiler at start-up, which makes them far slower.
    /// </summary>
    private static Ink InkOf(ReadOnlySpan<uint> pixels, SKRectI page, SKRectI tile)
    {
        var (hasInk, isSolid) = (false, true);

        // Smooth sampling spreads ink by a pixel, so a tile's neighbours count.
        tile = SKRectI.Intersect(SKRectI.Inflate(tile, 1, 1), page);
        for (var y = tile.Top; y < tile.Bottom; y++)
        {
            foreach (var pixel in pixels.Slice(y * page.Width + tile.Left, tile.Width))
            {
                hasInk |= pixel != 0;
                isSolid &= pixel > 0xfeffffffu;
                if (hasInk && !isSolid)
                    return Ink.Mixed;
            }
        }
        return isSolid ? Ink.Solid
            : hasInk ? Ink.Mixed
            : Ink.None;
    }

    /// <summary>Tiles in the order of their rows, to be joined into runs along the rows, then runs into blocks.</summary>
    private sealed class Tiles(int most)
    {
        private readonly SKRectI[] areas = new SKRectI[most];
        private int count;

        public void Add(SKRectI tile) => areas[count++] = tile;

        public SKRectI[] Joined()
        {
            count = Join(areas, count, static (a, b) => (a.Top, a.Right) == (b.Top, b.Left));
            count = Join(
                areas,
                count,
                static (a, b) => (a.Left, a.Right, a.Bottom) == (b.Left, b.Right, b.Top)
            );
            return areas[..count];
        }

        /// <summary>Merges each area into the latest earlier one that it adjoins, in place. Returns how many are left.</summary>
        private static int Join(SKRectI[] areas, int count, Func<SKRectI, SKRectI, bool> adjoin)
        {
            var joined = 0;
            for (var each = 0; each < count; each++)
            {
                var neighbour = joined - 1;
                while (neighbour >= 0 && !adjoin(areas[neighbour], areas[each]))
                    neighbour--;
                if (neighbour < 0)
                    areas[joined++] = areas[each];
                else
                    areas[neighbour] = SKRectI.Union(areas[neighbour], areas[each]);
            }
            return joined;
        }
    }
}
