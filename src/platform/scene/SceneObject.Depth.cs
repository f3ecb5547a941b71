namespace Tozzle.Platform;

// What an object passes down to everything under it, for drawing and for presses alike.
public sealed partial class SceneObject
{
    /// <summary>When set, the object starts afresh on this layer and ignores its parents' orders.</summary>
    public SortingLayer? SortingLayer { get; set; }

    /// <summary>Added to the parent's. Higher is in front; among equals, later in the tree is in front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Multiplies the alpha of everything drawn here and below.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Presses pass through this object and everything under it.</summary>
    public bool IgnoresPresses { get; set; }

    public Depth Depth => DepthUnder(Parent?.Depth ?? default);

    internal Depth DepthUnder(Depth parent) =>
        SortingLayer is { } layer
            ? new Depth(layer, SortingOrder)
            : parent with
            {
                Order = parent.Order + SortingOrder,
            };
}
