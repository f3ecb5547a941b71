/*
 * Runs the drag of one sticker at a time: a press picks one up, each frame moves it with the
 * pointer, and the release either snaps it to its zone or leaves it where it is.
 * ObjectTrigerStickerCurrent carries the drag from frame to frame. Hold sets it together with the
 * host's isDragingObject, which also keeps the stage from panning during a drag.
 */
namespace Tozzle;

/// <summary>The sticker board: stickers move freely inside the frame, and snap to their own zones.</summary>
public sealed class ObjecTrigerManager : Component
{
    internal ObjectTrigerSticker[] ObjectTrigerStickers = [];
    internal ItemTargetTypeTrigger[] ItemTargetTypeTriggers = [];

    private ObjectTrigerSticker? ObjectTrigerStickerCurrent;
    private Place pickedFrom;
    private Vector2 VecT;

    private static GameplayController Host => GameplayController.Instance;

    protected override void OnUpdate()
    {
        if (Pointer.WasPressed && !Pointer.PressedOnUI && !GameplayController.IsCovered)
            PickUp(Pointer.World);
        if (ObjectTrigerStickerCurrent is not { } held)
            return;

        // A cover that opens in mid-drag cancels it: the sticker goes back to where it was picked
        // up, and no drop is tried.
        if (GameplayController.IsCovered)
        {
            held.Owner.Position = pickedFrom.World;
            Hold(null);
        }
        else if (Pointer.IsDown)
        {
            held.Owner.Position = RoomFor(held).Clamp(Pointer.World + VecT);
        }
        else
        {
            Drop(held);
            Hold(null);
        }
    }

    /// <summary>Where the sticker's pivot may be, for all of it to stay inside the frame.</summary>
    private static Rect RoomFor(ObjectTrigerSticker sticker)
    {
        var frame = Rect.Around(Vector2.Zero, Host.GameScene.BG!.Bounds.Size);
        // The sprite's bounds measured from its pivot. With a frame from -4 to 4 and a reach from
        // -1 to 1, the pivot may go from -3 to 3.
        var reach = sticker.SpriteRenderer.Bounds.Moved(-sticker.Owner.Position);
        return new Rect(frame.Min - reach.Min, frame.Max - reach.Max);
    }

    private void PickUp(Vector2 point)
    {
        var sticker = ObjectTrigerStickers
            .Where(each => each.CanBePickedAt(point))
            .MaxBy(each => each.Owner.Depth.Rank);
        if (sticker is null)
            return;
        Hold(sticker);
        pickedFrom = new Place(sticker.Owner);
        VecT = sticker.Owner.Position - point;
    }

    private void Hold(ObjectTrigerSticker? sticker)
    {
        ObjectTrigerStickerCurrent = sticker;
        Host.isDragingObject = sticker is not null;
    }

    private void Drop(ObjectTrigerSticker sticker)
    {
        var zone = Array.Find(ItemTargetTypeTriggers, each => each.IDObjectTrigger == sticker.ID);
        if (zone is null || !zone.Owner.Get<SpriteRenderer>().Bounds.Contains(sticker.Owner.Position))
            return;
        sticker.Owner.Position = zone.Owner.Position;
        // Adds the gap between the two depth orders instead of copying the zone's: 7 against 3
        // raises the sticker's sorting order by 4.
        sticker.Owner.SortingOrder += zone.Owner.Depth.Order - sticker.Owner.Depth.Order;
        sticker.IsActive = true;
        zone.CallbackEnd?.Invoke();
        zone.Owner.SetActive(false);
    }
}
