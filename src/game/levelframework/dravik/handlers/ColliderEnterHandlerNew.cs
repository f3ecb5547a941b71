namespace Dravik;

/// <summary>A trigger handler that looks, when asked, for the collider drawn on top of those beneath it.</summary>
public sealed class ColliderEnterHandlerNew : ColliderEnterHandler
{
    /// <summary>Sets the collision box. A collider drawn at a negative order is never chosen.</summary>
    public void GetCollisionBox() =>
        CollisionBox = Probe() is { } probe
            ? Engine
                .Current.Physics.Overlapping(probe, _layerDetect)
                .Where(other => other.Owner != Owner && OrderOf(other) >= 0)
                .MaxBy(OrderOf)
            : null;

    protected override void Meet(Action? designerEvent, Collider other)
    {
        if (IsListening)
            designerEvent?.Invoke();
    }

    private static int OrderOf(Collider collider)
    {
        var drawn = collider
            .Owner.FindAll<Renderer>()
            .OrderBy(each => each is not SpriteRenderer)
            .FirstOrDefault();
        return (drawn?.Owner ?? collider.Owner).Depth.Order;
    }

    private Shape? Probe() =>
        _collider switch
        {
            CircleCollider circle => Shape.Circle(Owner.Position, circle.Radius),
            CapsuleCollider capsule => Shape.Capsule(Rect.Around(Owner.Position, capsule.Size)),
            BoxCollider or PolygonCollider => Shape.Box(
                Rect.Around(Owner.Position, (Owner.Find<SpriteRenderer>()?.Bounds ?? _collider.Bounds).Size)
            ),
            _ => null,
        };
}
