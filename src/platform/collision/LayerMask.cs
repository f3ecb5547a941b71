namespace Tozzle.Platform;

/// <summary>A set of collider layers. The default is the empty set.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params int[] layers) =>
        new(layers.Aggregate(0u, (bits, layer) => bits | 1u << layer));

    public bool Has(int layer) => (Bits >> layer & 1) != 0;
}
