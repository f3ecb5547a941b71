using SkiaSharp;

namespace Tozzle.Platform;

/// <summary>Confines the drawing and the presses of its object, and all under it, to a rounded rectangle.</summary>
public class Mask : Component
{
    private SKRoundRect? outline;

    /// <summary>In the object's own units.</summary>
    public virtual Rect Area { get; set; }

    /// <summary>Half the side of a square area makes a circle.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The area is a hole, and everything around it shows.</summary>
    public bool IsInverted { get; set; }

    /// <summary>The next mask up the tree, as of the frame being drawn.</summary>
    internal Mask? Outer { get; set; }

    public bool Hides(Vector2 world)
    {
        var point = Owner.ToLocal(world);
        var core = Area.Grown(-CornerRadius);
        return IsRunning && Vector2.Distance(point, core.Clamp(point)) <= CornerRadius == IsInverted;
    }

    /// <summary>Clips a canvas whose matrix is this object's.</summary>
    internal void Clip(SKCanvas canvas)
    {
        var area = new SKRect(Area.Min.X, Area.Min.Y, Area.Max.X, Area.Max.Y);
        (outline ??= new SKRoundRect()).SetRect(area, CornerRadius, CornerRadius);
        var operation = IsInverted ? SKClipOperation.Difference : SKClipOperation.Intersect;
        canvas.ClipRoundRect(outline, operation, antialias: CornerRadius > 0);
    }

    protected override void OnDestroyed() => outline?.Dispose();
}
