namespace Tozzle;

/// <summary>A prop that is dragged onto its receiver, where it is used up.</summary>
public sealed class ItemTargetDrag : DeliveredTarget
{
    /// <summary>Letting it fall does not count as done.</summary>
    internal bool IsNotUsingCallbackWhenDrop;

    public override void PickUp()
    {
        Probe.Shrink();
        base.PickUp();
    }

    public override void Miss()
    {
        base.Miss();
        if (IsInSpineAnim)
            SpriteRenderer?.IsEnabled = false;
    }

    private protected override void Deliver()
    {
        base.Deliver();
        Owner.SetActive(false);
    }

    private protected override void Discard()
    {
        if (!IsNotUsingCallbackWhenDrop)
            CallbackEnd?.Invoke();
        base.Discard();
    }
}
