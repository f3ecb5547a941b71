namespace Tozzle;

/// <summary>
/// A thing with an id. Dragged, it completes the <see cref="ItemTargetTypeTrigger"/> that asks for that id;
/// at rest, it is the receiver of the dragged targets that do.
/// </summary>
public class ObjectTrigger : Component, IDraggable
{
    private const int DraggedSpriteOrder = 200;
    private const int DraggedCharacterOrder = 100;

    internal bool IsNotDrag;

    /// <summary>A mere receiver, which looks for no zone.</summary>
    internal bool IsNotCheckTrigger;

    /// <summary>It tells the zone its <see cref="IDObject"/>.</summary>
    internal bool IsCanGetIDObject;

    /// <summary>It keeps its sorting order when it goes home.</summary>
    internal bool IsNotSetStartOrder;

    private Drag? drag;
    private Probe<ItemTargetTypeTrigger>? probe;
    private ItemTargetTypeTrigger? ItemTargetTriggerCurrent;
    private Place home;
    private int StartOrder;

    /// <summary>After every drop that found no zone, before it goes home.</summary>
    internal event Action? Missed;

    public int ID { get; set; }

    /// <summary>Tells apart the things that share an <see cref="ID"/>.</summary>
    public int IDObject { get; set; }

    public BoxCollider Box2D => Owner.Get<BoxCollider>();

    public bool IsDraging => drag is { IsUnderWay: true };

    bool IDraggable.MayMove => !IsNotDrag && GameplayController.TakesGestures;

    public int GetID() => ID;

    /// <summary>Where it is now becomes its home.</summary>
    public void SetStartPosition() => home = new Place(Owner);

    public void SetStartOrder() => SetOrderLayer(StartOrder);

    public void SetOrderLayer(int order) => Owner.SortingOrder = order;

    public void NotSetStartOrder(bool isNotSet) => IsNotSetStartOrder = isNotSet;

    public void SetHideShowCollider(bool isShow) => Box2D.IsEnabled = isShow;

    /// <summary>Sends it home.</summary>
    public void ResetDefault()
    {
        probe?.Restore();
        Owner.Position = home.World;
        if (!IsNotSetStartOrder)
            SetStartOrder();
    }

    void IDraggable.PickUp()
    {
        SetOrderLayer(Owner.Find<SkeletonAnimation>() is null ? DraggedSpriteOrder : DraggedCharacterOrder);
        probe?.Shrink();
    }

    void IDraggable.Drop()
    {
        ItemTargetTriggerCurrent = probe?.FindZone();
        if (ItemTargetTriggerCurrent?.CallbackEnd is null)
            MissZone();
        else
            ActionTrue();
    }

    void IDraggable.Miss() => MissZone();

    private void MissZone()
    {
        Missed?.Invoke();
        ActionFalse();
    }

    protected virtual void ActionTrue()
    {
        var zone = ItemTargetTriggerCurrent!;
        // Passengers cross the river many times, so they stay in play and their level places them.
        var staysInPlay = GameplayController.Instance?.currentLevel.LevelType == LevelType.AcrossTheRiver;
        if (staysInPlay)
        {
            ResetDefault();
            zone.ObjectTriggerCurrent = this;
        }
        if (IsCanGetIDObject)
            zone.IDObjectTriggerCurrent = IDObject;
        zone.CallbackEnd!();
        ItemTargetTriggerCurrent = null;
        if (!staysInPlay)
            Owner.SetActive(false);
    }

    protected virtual void ActionFalse() => ResetDefault();

    protected override void OnFirstActive()
    {
        if (IsNotCheckTrigger)
            return;
        SetStartPosition();
        StartOrder = Owner.SortingOrder;
        probe = Owner.Add(new Probe<ItemTargetTypeTrigger>(Box2D, zone => zone.IDObjectTrigger == ID));
        drag = Owner.Add(new Drag(this));
    }
}
