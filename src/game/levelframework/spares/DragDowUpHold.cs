/*
 * Remembers a collider overlapped during the drag and, on release, copies the id and type from its
 * ObjectItem; a release on anything else keeps the earlier values.
 */
namespace Tozzle;

/// <summary>Follows the pointer, and notes which <see cref="ObjectItem"/> it was let go on.</summary>
public class DragDowUpHold : Component
{
    private Collider? overlapped;

    public int ObjectID { get; private set; } = -1;
    public ItemType ObjectType { get; private set; }

    protected override void OnPointerDrag() => Owner.Position = Pointer.World;

    protected override void OnTriggerEnter(Collider other) => overlapped = other;

    /// <summary>
    /// An exit clears the field whichever collider was left, so one still overlapped refills it
    /// here.
    /// </summary>
    protected override void OnTriggerStay(Collider other) => overlapped ??= other;

    protected override void OnTriggerExit(Collider other) => overlapped = null;

    protected override void OnPointerUp()
    {
        if (overlapped?.Owner.Find<ObjectItem>() is not { } item)
            return;
        (ObjectID, ObjectType) = (item.ID, item.ItemType);
        Log.Info($"ObjectID {ObjectID} ObjectType{ObjectType}");
    }
}
