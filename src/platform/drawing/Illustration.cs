using System.Collections.Concurrent;
using SkiaSharp;
using Tozzle.Platform.Svg;

namespace Tozzle.Platform;

/// <summary>
/// An SVG drawing, cut into sprites by the ids of its groups. It is immutable and any thread may use it.
/// docs/drawing.md says what a drawing may hold.
/// </summary>
public sealed class Illustration
{
    private static readonly ConcurrentDictionary<string, Lazy<Illustration>> Loaded = new();

    private readonly ConcurrentDictionary<(string Cut, object Key, ColorMap Colors), Sprite> sprites = new();
    private readonly Lazy<Cutter> cutter;

    private Illustration(SvgFile file)
    {
        File = file;
        // This mode remembers no failure, such as a sheet of props that could not be read.
        cutter = new(() => new Cutter(file), LazyThreadSafetyMode.PublicationOnly);
    }

    /// <summary>The picture's frame, in units around its centre.</summary>
    public Rect Bounds => Rect.Around(Vector2.Zero, Size / Platform.Sprite.PixelsPerUnit);

    /// <summary>The size of the frame in pixels.</summary>
    public Vector2 Size => new(File.ViewBox.Width, File.ViewBox.Height);

    /// <summary>The whole picture as named groups and what lies between them, back to front.</summary>
    public IReadOnlyList<Piece> Pieces => cutter.Value.Pieces;

    public IEnumerable<string> Ids => File.Ids;

    internal SvgFile File { get; }

    public Piece this[string id] => cutter.Value.Find(id).Piece;

    /// <summary>The asset at a path, read once for the process. One that failed is read again the next time.</summary>
    public static Illustration Load(string path)
    {
        try
        {
            return Loaded.GetOrAdd(path, _ => new(() => Parse(Assets.ReadText(path), path))).Value;
        }
        catch
        {
            Release(path);
            throw;
        }
    }

    /// <summary>Forgets a loaded asset. Its sprites stay good for as long as anyone holds them.</summary>
    public static void Release(string path) => Loaded.TryRemove(path, out _);

    public static Illustration Parse(string svg, string name = "drawing") => new(new SvgFile(svg, name));

    public bool Has(string id) => File.Has(id);

    /// <summary>A group as the picture shows it, pivoted at its data-pivot or else at its centre.</summary>
    public Sprite Sprite(string id, ColorMap? colors = null) =>
        sprites.GetOrAdd(
            (nameof(Sprite), id, colors ?? ColorMap.None),
            key => cutter.Value.Find(id).Cut(key.Colors)
        );

    /// <summary>
    /// A group in its own coordinates, pivoted at its data-pivot or else at its origin: for rig parts and
    /// props, whose transforms only lay them out on their sheet.
    /// </summary>
    public Sprite Part(string id, ColorMap? colors = null) =>
        sprites.GetOrAdd(
            (nameof(Part), id, colors ?? ColorMap.None),
            key =>
            {
                var part = FigureReader.ReadPart(File, id);
                return part.ToSprite($"{File.Name}#{id}", part.Pivot ?? SKPoint.Empty, key.Colors);
            }
        );

    /// <summary>The whole picture, pivoted at its centre.</summary>
    public Sprite Whole() => Crop(Bounds);

    /// <summary>What the picture shows in an area, pivoted at the centre of that area.</summary>
    public Sprite Crop(Rect area) =>
        sprites.GetOrAdd((nameof(Crop), area, ColorMap.None), _ => cutter.Value.Crop(area));

    public override string ToString() => File.Name;
}
