using Dravik;

namespace Tozzle.Content;

/// <summary>Looks after a dragged thing: in front while it is held, then onto a receiver or back to its place.</summary>
internal sealed class Carried(ReturnOriginDes origin) : Component
{
    /// <summary>Fast enough never to trail behind a mouse.</summary>
    private const float Speed = 200;

    /// <summary>A thing that has moved less than this was tapped, not dropped.</summary>
    private const float ShortestDrag = 0.3f;

    private readonly List<Drop> drops = [];
    private bool isHeld;
    private Vector2 liftedAt;
    private Vector2 restedAt;
    private int restingOrder;
    private Tween? gliding;

    public event Action? Lifted;

    /// <summary>The end of a real drag, while the thing is still where it was let go.</summary>
    public event Action? Released;

    /// <summary>The end of a press that took the thing nowhere, however long it lasted.</summary>
    public event Action? Tapped;

    public event Action? Returned;

    public Func<bool>? StaysIf { get; set; }

    private bool HasMoved => Vector2.Distance(Owner.Position, liftedAt) >= ShortestDrag;

    /// <summary>Makes a thing draggable, by its own dragger if the template has given it one.</summary>
    public static Carried Of(SceneObject thing)
    {
        if (thing.Find<Carried>() is { } existing)
            return existing;
        var carried = thing.Box().Owner.Add(new Carried(thing.Add<ReturnOriginDes>()));
        var dragger = thing.Find<DraggerFreely>() ?? thing.Add<DraggerFreely>();
        dragger._speed = Speed;
        dragger.OnBeginDrag += carried.Lift;
        dragger.OnDrag += carried.LiftLate;
        dragger.DoneDragEvent += carried.Release;
        return carried;
    }

    public Drop Add(Drop drop)
    {
        drops.Add(drop);
        return drop;
    }

    public void ReturnAtOnce()
    {
        origin.OnEndDrag();
        Owner.SortingOrder = restingOrder;
        Returned?.Invoke();
    }

    // A dragger keeps quiet about a flick, and about a release while input is blocked.
    protected override void OnLateUpdate()
    {
        if (!isHeld)
            restedAt = Owner.Position;
        else if (!Pointer.IsDown)
            GlideBack();
    }

    private void Lift()
    {
        gliding?.Complete();
        origin.OnStartDrag();
        (isHeld, liftedAt, restingOrder) = (true, Owner.Position, Owner.SortingOrder);
        Owner.SortingOrder = SpriteHandler.CarriedOrder;
        Lifted?.Invoke();
    }

    // A press made while input was blocked starts to drag, unannounced, as soon as the block ends.
    private void LiftLate()
    {
        if (isHeld)
            return;
        Owner.Position = restedAt;
        Lift();
    }

    private void Release()
    {
        if (!isHeld)
            return;
        var hasMoved = HasMoved;
        if (hasMoved)
            Released?.Invoke();

        var drop = hasMoved
            ? drops.Where(each => each.IsWithinReach).MinBy(each => each.DistanceFrom(Pointer.World))
            : null;
        if (drop is null && StaysIf?.Invoke() != true)
        {
            GlideBack();
            return;
        }
        (isHeld, Owner.SortingOrder) = (false, restingOrder);
        drop?.Land(this);
    }

    private void GlideBack()
    {
        isHeld = false;
        if (!HasMoved)
            Tapped?.Invoke();
        gliding = Owner.MoveTo(liftedAt, 0.15f).OnComplete(ReturnAtOnce);
    }
}
