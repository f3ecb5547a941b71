namespace Dravik;

/// <summary>Reports each time its object is shown or hidden.</summary>
public sealed class OneTimeMonobihavior : Component
{
    internal Action? _onEnable;
    internal Action? _onDisable;

    protected override void OnEnabled() => _onEnable?.Invoke();

    protected override void OnDisabled() => _onDisable?.Invoke();
}
