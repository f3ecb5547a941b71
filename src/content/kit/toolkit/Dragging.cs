using Dravik;

namespace Tozzle.Content;

/// <summary>The toolkit's gestures that carry a thing somewhere. After a miss it glides back.</summary>
internal static class Dragging
{
    private const int ReceiverLayer = 1;

    /// <summary>Acts once, and is used up. Call it again for each further receiver that takes the thing.</summary>
    public static Drop DragOnto(this SceneObject thing, SceneObject receiver, params Action[] actions) =>
        thing.DragOnto(receiver.Zone(), actions);

    /// <summary>The same for a collider that the script switches on and off.</summary>
    public static Drop DragOnto(this SceneObject thing, Collider zone, params Action[] actions) =>
        Carried.Of(thing).Add(new Drop(thing, zone, actions.InTurn()));

    /// <summary>Snaps onto a place when it is dropped near it, acts, and stays there.</summary>
    public static DraggerFreelyReachDes DragTo(
        this SceneObject thing,
        SceneObject place,
        params Action[] actions
    )
    {
        var dragger = thing.Find<DraggerFreelyReachDes>() ?? thing.Add<DraggerFreelyReachDes>();
        dragger.Destination = place;
        dragger._targetDistanceThreshold = 1;
        dragger._onStartDragCorrect += () => thing.Box().IsEnabled = false;
        dragger._onDragCorrect += actions.InTurn();
        Carried.Of(thing).StaysIf = dragger.Check;
        return dragger;
    }

    /// <summary>For a script that asks its handler what it was dropped on. The thing always comes back.</summary>
    public static ColliderEnterHandlerNew DragOver(
        this SceneObject thing,
        IEnumerable<SceneObject> receivers,
        params Action[] actions
    )
    {
        foreach (var receiver in receivers)
            receiver.Box().Layer = ReceiverLayer;
        var handler = thing.Add(
            new ColliderEnterHandlerNew
            {
                _isDetectedLayer = true,
                _layerDetect = LayerMask.Of(ReceiverLayer),
            }
        );
        Carried.Of(thing).Released += handler.GetCollisionBox + actions.InTurn();
        return handler;
    }

    /// <summary>Stays wherever it is dropped, and acts each time.</summary>
    public static DraggerFreely DragAnywhere(this SceneObject thing, params Action[] actions)
    {
        var carried = Carried.Of(thing);
        carried.StaysIf = static () => true;
        carried.Released += actions.InTurn();
        return thing.Get<DraggerFreely>();
    }

    /// <summary>A prop that the skeleton draws in a slot, as a thing to drag. The slot empties while it is away.</summary>
    public static SceneObject Loose(this SkeletonAnimation skeleton, string slot)
    {
        var prop = SlotDouble.Make(skeleton, slot);
        var (carried, picture) = (Carried.Of(prop), prop.Get<SpriteRenderer>());
        string? attachment = null;
        carried.Lifted += () =>
        {
            attachment = skeleton.GetAttachment(slot);
            skeleton.SlotNull(slot);
            picture.IsEnabled = true;
        };
        carried.Returned += () =>
        {
            skeleton.SetAttachment(slot, attachment);
            picture.IsEnabled = false;
        };
        return prop;
    }

    /// <summary>A receiver that takes this many drops, of whatever things, and then switches its zone off.</summary>
    public static Collider ClosesAfter(this Collider zone, int uses)
    {
        zone.Owner.Add(new UseLimit(zone, uses));
        return zone;
    }

    /// <summary>The collider that takes the drops on a thing, for as long as the thing shows.</summary>
    public static Collider Zone(this SceneObject thing) =>
        thing.Children.FirstOrDefault(child => child.Name == $"{thing.Name}-zone")?.Get<Collider>()
        ?? thing.AddDropZone();
}
