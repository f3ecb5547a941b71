namespace Tozzle;

/// <summary>A thing in a level that one gesture completes. Each kind of gesture is a subclass.</summary>
public class BaseItemTarget : Component
{
    /// <summary>The target stays pressable once it is done.</summary>
    internal bool IsNotDisableBox2D;

    private BoxCollider? chosenBox;

    public int ID { get; set; }

    /// <summary>The target is done.</summary>
    public bool IsActive { get; set; }

    /// <summary>Unless the template chooses one, the box on the target's own object.</summary>
    public BoxCollider Box2D
    {
        get => chosenBox ?? Owner.Get<BoxCollider>();
        set => chosenBox = value;
    }

    /// <summary>The chosen box, or else every collider here and below that is not another target's.</summary>
    public Collider[] Col2ds
    {
        get => field ??= chosenBox is null ? [.. Owner.FindAll<Collider>().Where(IsOwn)] : [chosenBox];
        set;
    }

    /// <summary>Running this is how every kind reports success.</summary>
    public Action? CallbackEnd { get; private set; }

    public virtual void Init(Action? endCallback) =>
        CallbackEnd = () =>
        {
            IsActive = true;
            endCallback?.Invoke();
            if (!IsNotDisableBox2D)
                EnableBox(false);
        };

    /// <summary>Completes the target without its gesture, for the kinds that allow it.</summary>
    public virtual void CompleteTarget() { }

    public void EnableBox(bool status)
    {
        foreach (var collider in Col2ds)
            collider.IsEnabled = status;
    }

    private bool IsOwn(Collider collider) => collider.Owner.FindAbove<BaseItemTarget>()?.Owner == Owner;
}
