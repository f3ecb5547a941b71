/*
 * Runs one item through press, drag and release, with ItemActionType choosing the path. A dragged
 * Object remembers the target it overlaps, and its release either fires that target and destroys
 * the dragged item, or puts it back at StartPos. The other gestures act on the item itself. Each
 * success ends in Activate, which disables the collider and sets IsActive.
 */
namespace Tozzle;

/// <summary>An item that is tapped, pulled off, or dragged onto another, as its action type says.</summary>
public class ItemTriger : Component
{
    internal int ID;
    internal int IDCanTriger;
    internal ItemActionType ItemActionType;
    internal ItemType ItemType;

    private Action? StartCallback;
    private ItemTriger? ItemTrigerTarget;
    private Vector2 StartPos;
    private bool wasDragged;

    public bool IsActive { get; private set; }

    private bool IsPulledOff => ItemActionType is ItemActionType.DragDrop or ItemActionType.DragDropEnd;

    public void Init(Action? startCallback) => StartCallback = startCallback;

    protected void ShowSprite() => Owner.Find<SpriteRenderer>()?.IsEnabled = true;

    protected override void OnFirstActive() => StartPos = Owner.Position;

    protected override void OnPointerDrag()
    {
        if (!IsPulledOff && ItemActionType != ItemActionType.Drag)
            return;
        Owner.Position = Pointer.World;
        ShowSprite();
        // wasDragged is never reset, so DragDrop calls back on the first drag move only.
        if (!wasDragged && ItemActionType == ItemActionType.DragDrop)
            StartCallback?.Invoke();
        wasDragged = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Only a Targer whose own action is NONE counts as a target.
        if (
            ItemType == ItemType.Object
            && other.Owner.Find<ItemTriger>()
                is { ItemType: ItemType.Targer, ItemActionType: ItemActionType.NONE } target
        )
            ItemTrigerTarget = target;
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Leaving some other collider keeps the remembered target.
        if (other.Owner == ItemTrigerTarget?.Owner)
            ItemTrigerTarget = null;
    }

    protected override void OnPointerUp()
    {
        switch (ItemActionType)
        {
            // The callback belongs to the first drag move, so release only activates.
            case ItemActionType.DragDrop:
                Activate();
                break;
            case ItemActionType.DragDropEnd:
            // The condition binds to Tap alone; DragDropEnd always fires.
            case ItemActionType.Tap when ItemType == ItemType.Targer && ID != -1:
                Fire();
                break;
            // Item 3 fires a target whose IDCanTriger is 3. With no target the comparison is null
            // against a number, hence false, and the next case sends the item back.
            case ItemActionType.Drag when ItemTrigerTarget?.IDCanTriger == ID:
                ItemTrigerTarget.Fire();
                Owner.Destroy();
                break;
            case ItemActionType.Drag:
                Owner.Position = StartPos;
                break;
        }
    }

    private void Fire()
    {
        StartCallback?.Invoke();
        Activate();
    }

    private void Activate()
    {
        Owner.Get<Collider>().IsEnabled = false;
        if (IsPulledOff)
            Owner.MoveYTo(-20, 2);
        IsActive = true;
    }
}
