namespace Tozzle.Platform;

/// <summary>Colours of a drawing and what to paint in their place. Equal maps share their sprites.</summary>
public sealed class ColorMap(params (Color From, Color To)[] swaps) : IEquatable<ColorMap>
{
    public static readonly ColorMap None = new();

    private readonly (Color From, Color To)[] swaps = [.. swaps];

    /// <summary>A map from pairs of 0xRRGGBB colours.</summary>
    public static ColorMap Hex(params (int From, int To)[] swaps) =>
        new([.. swaps.Select(swap => (Color.Hex(swap.From), Color.Hex(swap.To)))]);

    public Color this[Color color]
    {
        get
        {
            foreach (var (from, to) in swaps)
                if (from == color.WithAlpha(1))
                    return to.WithAlpha(to.A * color.A);
            return color;
        }
    }

    /// <summary>The map that applies this one and then the next.</summary>
    public ColorMap Then(ColorMap next) =>
        new([.. swaps.Select(swap => (swap.From, next[swap.To])), .. next.swaps]);

    public bool Equals(ColorMap? other) => other is not null && swaps.SequenceEqual(other.swaps);

    public override bool Equals(object? obj) => Equals(obj as ColorMap);

    public override int GetHashCode() => swaps.Aggregate(0, HashCode.Combine);
}
