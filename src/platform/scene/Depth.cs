namespace Tozzle.Platform;

/// <summary>How far to the front something is: by layer, then by order.</summary>
public readonly record struct Depth(SortingLayer Layer, int Order)
{
    /// <summary>Both as one number, greater to the front.</summary>
    public long Rank => ((long)Layer << 20) + Order;
}
