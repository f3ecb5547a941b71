namespace Dravik;

/// <summary>A component that ignores the player for as long as the bus blocks input.</summary>
public abstract class GatedInput : Component
{
    protected bool _return { get; set; }

    public virtual void SetReturn(bool val) => _return = val;

    protected override void OnCreated() => EventManager.DisablePlayerActivities += SetReturn;

    protected override void OnDestroyed() => EventManager.DisablePlayerActivities -= SetReturn;

    /// <summary>Raises a designer event, unless input is blocked.</summary>
    protected void Report(Action? designerEvent)
    {
        if (!_return)
            designerEvent?.Invoke();
    }
}
