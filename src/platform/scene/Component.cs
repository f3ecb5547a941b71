namespace Tozzle.Platform;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. The engine calls its hooks.</summary>
public abstract partial class Component
{
    private bool isCreated;
    private bool hasStarted;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch, whatever the state of its object.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a live object: only then does it get updates and pointer events.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Owner is { IsDestroyed: true };

    protected static Clock Clock => Engine.Current.Clock;
    protected static Pointer Pointer => Engine.Current.Pointer;

    /// <summary>Once, when its object first comes alive. The template has set every field by then.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first update, after the call that brought it to life has returned.</summary>
    protected virtual void OnFirstActive() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, and only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After routines and tweens: where skeletons and particles move.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnPointerDown() { }

    /// <summary>Every later frame of a press that began on this object, moved or not.</summary>
    protected internal virtual void OnPointerDrag() { }

    /// <summary>The end of a press that began on this object, wherever the pointer is now.</summary>
    protected internal virtual void OnPointerUp() { }

    /// <summary>This object has stopped being the front-most thing under the pointer.</summary>
    protected internal virtual void OnPointerExit() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>The player has come back to the game's window.</summary>
    protected internal virtual void OnForeground() { }

    protected internal virtual void OnQuit() { }

    /// <summary>Calls whichever hooks bring the component in line with its object and its switch.</summary>
    internal void Refresh()
    {
        if (Owner is null)
            return;
        if (Owner.IsLive && !isCreated)
        {
            isCreated = true;
            Engine.Current.Lifecycle.Add(this);
            OnCreated();
        }
        if (isCreated && !Owner.IsLive)
            StopAllRoutines();
        if (IsRunning == (Owner.IsLive && IsEnabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
            OnEnabled();
        else
            OnDisabled();
    }

    internal void StartOnce()
    {
        if (hasStarted || !IsRunning)
            return;
        hasStarted = true;
        OnFirstActive();
    }

    internal void Finish()
    {
        if (isCreated)
            OnDestroyed();
    }
}
