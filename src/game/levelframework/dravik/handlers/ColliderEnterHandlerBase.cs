/*
 * Routes enter and stay through Meet, which subclasses override to filter them, while exit
 * bypasses it.
 */
namespace Dravik;

/// <summary>Turns overlaps into designer events, and remembers the collider that it met last.</summary>
public class ColliderEnterHandlerBase : Component
{
    public Action? OnEnterEvent { get; set; }
    public Action? OnStayEvent { get; set; }
    public Action? OnExitEvent { get; set; }

    public Collider? CollisionBox { get; protected set; }

    protected Collider _collider => field ??= Owner.Get<Collider>();

    protected override void OnTriggerEnter(Collider other) => Meet(OnEnterEvent, other);

    protected override void OnTriggerStay(Collider other) => Meet(OnStayEvent, other);

    protected override void OnTriggerExit(Collider other)
    {
        // Runs before the clearing, so the event can still read the collider met last.
        OnExitEvent?.Invoke();
        CollisionBox = null;
    }

    protected virtual void Meet(Action? designerEvent, Collider other)
    {
        // The event comes first, so it still sees the previous meeting's collider, or null.
        designerEvent?.Invoke();
        CollisionBox = other;
    }
}
