namespace Dravik;

/// <summary>Moves its object with the finger, in a way that each kind of dragger decides.</summary>
public abstract class DraggerBase : GatedInput
{
    public Action? OnBeginDrag { get; set; }
    public Action? OnDrag { get; set; }
    public Action? DoneDragEvent { get; set; }

    protected Collider _collider2D { get; private set; } = null!;

    public void Disable(bool a) => SetReturn(a);

    protected override void OnCreated()
    {
        base.OnCreated();
        _collider2D = Owner.Get<Collider>();
    }
}
