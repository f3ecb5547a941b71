namespace Tozzle.Platform;

/// <summary>Makes a widget's rectangle take presses, and keep them from whatever lies behind.</summary>
public sealed class HitArea : HitShape
{
    public override bool IsUI => true;

    public override Rect Bounds => Owner.RectTransform().WorldBounds;

    // A button that gives way under the finger must not slip out from under it.
    public override bool Contains(Vector2 world) =>
        Owner.Find<RectTransform>() is { } area && area.Rect.Contains(Owner.ToLocal(world) * area.Squeeze);
}
