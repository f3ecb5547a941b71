namespace Tozzle;

/// <summary>Shrinks the box of a dragged thing to a small feeler, and knows which of its zones that is in.</summary>
internal sealed class Probe<TZone>(BoxCollider box, Func<TZone, bool> matches) : Component
    where TZone : Component
{
    private readonly (Vector2 Size, Vector2 Offset) resting = (box.Size, box.Offset);
    private TZone? touched;

    /// <summary>A speck just above the pivot, where a finger does not hide it.</summary>
    public void Shrink() => Shrink(0.1f, new Vector2(0, 0.5f));

    public void Shrink(float side, Vector2 offset) => (box.Size, box.Offset) = (new Vector2(side), offset);

    public void Restore() => (box.Size, box.Offset) = resting;

    /// <summary>The zone that it touches or, since players aim with the pointer too, the one under that.</summary>
    public TZone? FindZone() =>
        touched
        ?? Engine
            .Current.Physics.Overlapping(Shape.Circle(Pointer.World, 0), LayerMask.All)
            .Select(ZoneOf)
            .FirstOrDefault(zone => zone is not null);

    protected override void OnTriggerEnter(Collider other) => touched = ZoneOf(other) ?? touched;

    protected override void OnTriggerStay(Collider other) => touched ??= ZoneOf(other);

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner == touched?.Owner)
            touched = null;
    }

    private TZone? ZoneOf(Collider other) =>
        other.Owner != Owner && other.Owner.Find<TZone>() is { } zone && matches(zone) ? zone : null;
}
