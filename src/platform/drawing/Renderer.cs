namespace Tozzle.Platform;

/// <summary>A component that draws. Switching it off hides it without stopping its object.</summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The order of its object, which carries the object's children along.</summary>
    public int SortingOrder
    {
        get => Owner.SortingOrder;
        set => Owner.SortingOrder = value;
    }

    /// <summary>In the object's own units.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>In world units.</summary>
    public Rect Bounds => LocalBounds.Transformed(Owner.WorldMatrix);

    /// <param name="painter">Takes the sprites.</param>
    /// <param name="toWorld">The object's transform.</param>
    /// <param name="tint">The renderer's colour, with the opacity of its objects.</param>
    internal abstract void Draw(Painter painter, in Matrix3x2 toWorld, Color tint);

    /// <summary>Draws, unseen, whatever it may show later, so that the images are ready when it does.</summary>
    internal virtual void Prepare(Painter painter, in Matrix3x2 toWorld) =>
        Draw(painter, toWorld, Color.White);
}
