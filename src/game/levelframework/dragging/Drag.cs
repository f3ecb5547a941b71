namespace Tozzle;

/// <summary>The course of a drag, the same for every kind: pick up, follow the pointer, drop or be cut off.</summary>
internal sealed class Drag(IDraggable thing) : Component
{
    public bool IsUnderWay { get; private set; }

    /// <summary>Where the pointer holds the object, from its pivot.</summary>
    public Vector2 Grip { get; set; }

    private bool IsAllowed => thing.IsRunning && thing.MayMove;

    protected override void OnPointerDrag()
    {
        if (!IsAllowed)
        {
            CutOff();
            return;
        }
        if (!IsUnderWay)
        {
            IsUnderWay = true;
            thing.PickUp();
        }
        Owner.Position = Pointer.World - Grip;
    }

    protected override void OnPointerUp()
    {
        if (!IsUnderWay || !IsAllowed)
        {
            CutOff();
            return;
        }
        IsUnderWay = false;
        thing.Drop();
    }

    protected override void OnDisabled()
    {
        if (!IsDestroyed)
            CutOff();
    }

    private void CutOff()
    {
        if (!IsUnderWay)
            return;
        IsUnderWay = false;
        thing.Miss();
    }
}
