namespace Tozzle;

/// <summary>A target that the player carries about.</summary>
public abstract class DraggedTarget : BaseItemTarget, IDraggable
{
    private const float FallDistance = 20;

    private Place home;

    private protected DraggedTarget() => Drag = new Drag(this);

    public bool IsDraging => Drag.IsUnderWay;

    public Vector2 StartPos => home.World;

    /// <summary>Runs at the start of every drag.</summary>
    public Action? StartCallback { get; set; }

    /// <summary>Shown when a drag starts: until then a skeleton may be drawing the thing instead.</summary>
    public SpriteRenderer? SpriteRenderer => Owner.Find<SpriteRenderer>();

    public virtual bool MayMove => GameplayController.TakesGestures;

    private protected Drag Drag { get; }

    public override void Init(Action? endCallback)
    {
        RememberPlace();
        if (CallbackEnd is null)
            Owner.Add(Drag);
        base.Init(endCallback);
    }

    public virtual void PickUp()
    {
        SpriteRenderer?.IsEnabled = true;
        StartCallback?.Invoke();
    }

    public abstract void Drop();

    public virtual void Miss() => Owner.Position = StartPos;

    private protected void RememberPlace() => home = new Place(Owner);

    private protected void FallAway() =>
        Owner.MoveYTo(Owner.Position.Y - FallDistance, 1).OnComplete(() => Owner.SetActive(false));
}
