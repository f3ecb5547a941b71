namespace Dravik;

/// <summary>Shrinks its object under the finger, while its button can be pressed.</summary>
public sealed class ButtonClick : Component
{
    private const float Shrink = 0.2f;

    internal Button SeftButton = null!;

    private Tween? pulse;

    protected override void OnPointerDown() => Pulse(-Shrink);

    protected override void OnPointerUp() => Pulse(Shrink);

    private void Pulse(float change)
    {
        if (!SeftButton.Interactable)
            return;

        // The changes are relative: one that was cut short would leave the button a different size for good.
        pulse?.Complete();
        pulse = Owner.ScaleTo(change, 0.1f).Relative().Eased(Ease.InOutQuad);
    }
}
