namespace Dravik;

/// <summary>Follows the finger, keeping the grip by which it was picked up.</summary>
public class DraggerFreely : DraggerBase
{
    /// <summary>The fastest it moves, in world units a second.</summary>
    internal float _speed = 50;

    private Vector2 _dragOffset;

    protected override void OnPointerDown()
    {
        if (_return)
            return;
        _dragOffset = Owner.Position - Pointer.World;
        OnBeginDrag?.Invoke();
    }

    protected override void OnPointerDrag()
    {
        if (_return)
            return;
        Owner.Position = Owner.Position.MovedTowards(Pointer.World + _dragOffset, _speed * Clock.Delta);
        OnDrag?.Invoke();
    }

    protected override void OnPointerUp() => Report(DoneDragEvent);
}
