namespace Tozzle;

/// <summary>The hole in the tutorial's veil, which takes the press for what lies under it.</summary>
public sealed class Circle_Mask : Component
{
    private Action? Callback;

    public void Init(Action? callback) => Callback = callback;

    protected override void OnPointerDown() => Callback?.Invoke();
}
