namespace Tozzle.Platform;

/// <summary>A region through which its object receives the pointer.</summary>
public abstract class HitShape : Component
{
    /// <summary>Off for a shape that presses should pass through, such as a drop zone.</summary>
    public bool TakesPresses { get; set; } = true;

    /// <summary>A press on the interface reaches every object above it too, so a list hears its buttons.</summary>
    public virtual bool IsUI => false;

    /// <summary>In world units.</summary>
    public abstract Rect Bounds { get; }

    public abstract bool Contains(Vector2 world);
}
