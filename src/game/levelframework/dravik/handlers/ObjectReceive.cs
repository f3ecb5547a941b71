namespace Dravik;

/// <summary>What happens when something is dropped on its object.</summary>
public class ObjectReceive : Component
{
    internal Action? _callback;

    public virtual void ReceiveAndPlay() => _callback?.Invoke();
}
