namespace Dravik;

/// <summary>A component that ignores the player for as long as the bus blocks input.</summary>
public abstract class GatedInput : Component
{
    protected bool _return { get; set; }

    /// <summary>False for a component that the player may use while every other waits for a scripted move.</summary>
    protected virtual bool FollowsInputSwitch => true;

    public virtual void SetReturn(bool val) => _return = val;

    protected override void OnCreated()
    {
        if (FollowsInputSwitch)
            EventManager.DisablePlayerActivities += SetReturn;
    }

    protected override void OnDestroyed()
    {
        if (FollowsInputSwitch)
            EventManager.DisablePlayerActivities -= SetReturn;
    }

    /// <summary>Raises a designer event, unless input is blocked.</summary>
    protected void Report(Action? designerEvent)
    {
        if (!_return)
            designerEvent?.Invoke();
    }
}
