namespace Tozzle;

/// <summary>A figure that the player moves about the picture until it finds its place.</summary>
public sealed class ObjectTrigerSticker : Component
{
    /// <summary>The <see cref="ItemTargetTypeTrigger.IDObjectTrigger"/> of its place.</summary>
    public int ID { get; set; }

    /// <summary>It has arrived on the board, and may be picked up.</summary>
    public bool Enabled { get; set; }

    /// <summary>It is in its place for good.</summary>
    public bool IsActive { get; set; }

    public SpriteRenderer SpriteRenderer => Owner.Get<SpriteRenderer>();

    public bool CanBePickedAt(Vector2 point) =>
        Owner.IsLive && Enabled && !IsActive && SpriteRenderer.Bounds.Contains(point);
}
