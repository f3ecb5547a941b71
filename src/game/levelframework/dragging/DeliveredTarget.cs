namespace Tozzle;

/// <summary>A dragged target that is done when it is dropped on its receiver.</summary>
public abstract class DeliveredTarget : DraggedTarget
{
    private const int DraggedOrder = 100;
    private const float DraggedScale = 1.5f;

    /// <summary>It stands in for a part of a skeleton, which the level puts back after a miss.</summary>
    internal bool IsInSpineAnim;

    /// <summary>Dropped anywhere else, it falls out of the level.</summary>
    internal bool IsCanDrop;

    /// <summary>It grows while it is dragged.</summary>
    internal bool IsScale;

    private Action? MissTargetCallback;

    /// <summary>After every drop that found no receiver, before it goes back.</summary>
    internal event Action? Missed;
    private int StartOrder;
    private Vector2 startScale;

    /// <summary>The id of its receiver.</summary>
    public int IDObjectTrigger { get; set; }

    private protected Probe<ObjectTrigger> Probe { get; private set; } = null!;

    public override void Init(Action? endCallback)
    {
        (StartOrder, startScale) = (Owner.SortingOrder, Owner.LocalScale);
        Probe ??= Owner.Add(new Probe<ObjectTrigger>(Box2D, receiver => receiver.ID == IDObjectTrigger));
        base.Init(endCallback);
    }

    public void InitStartCallback(Action? startCallback, Action? missTargetCallback) =>
        (StartCallback, MissTargetCallback) = (startCallback, missTargetCallback);

    public override void PickUp()
    {
        Owner.SortingOrder = DraggedOrder;
        if (IsScale)
            Owner.LocalScale = startScale * DraggedScale;
        base.PickUp();
    }

    public override void Drop()
    {
        if (Probe.FindZone() is not null)
            Deliver();
        else if (IsCanDrop)
            Discard();
        else
            Miss();
    }

    public override void Miss()
    {
        if (IsInSpineAnim)
            MissTargetCallback?.Invoke();
        Missed?.Invoke();
        ResetToDefault();
    }

    public void ResetToDefault()
    {
        Probe.Restore();
        (Owner.Position, Owner.SortingOrder) = (StartPos, StartOrder);
        if (IsScale)
            Owner.LocalScale = startScale;
    }

    private protected virtual void Deliver() => CallbackEnd?.Invoke();

    private protected virtual void Discard()
    {
        Box2D.IsEnabled = false;
        FallAway();
    }
}
