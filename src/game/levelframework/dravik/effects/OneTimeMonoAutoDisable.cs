using Tozzle;

namespace Dravik;

/// <summary>Hides its object a while after it is shown, and says so first.</summary>
public sealed class OneTimeMonoAutoDisable : Component
{
    internal float _time = 1;
    internal Action? _callback;

    public void DisableMeDelay() => DisableMeDelay(_time);

    public void DisableMeDelay(float val) => StartRoutine(Helper.StartAction(Hide, val));

    protected override void OnEnabled() => DisableMeDelay();

    private void Hide()
    {
        _callback?.Invoke();
        Owner.SetActive(false);
    }
}
