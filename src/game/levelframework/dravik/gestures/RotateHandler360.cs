namespace Dravik;

/// <summary>Turns its object with the finger, from wherever it was grabbed, through the full circle.</summary>
public sealed class RotateHandler360 : GatedInput
{
    internal Action? _onPress;
    internal Action? _onRelease;

    private Vector2 screenPos;
    private float angleOffset;

    private float PointerAngle => (Pointer.Screen - screenPos).Angle();

    protected override void OnPointerDown()
    {
        screenPos = Camera.Main.WorldToScreen(Owner.Position);
        angleOffset = Owner.Rotation - PointerAngle;
        Report(_onPress);
    }

    protected override void OnPointerDrag()
    {
        if (!_return)
            Owner.Rotation = ((PointerAngle + angleOffset) % 360 + 360) % 360;
    }

    protected override void OnPointerUp() => Report(_onRelease);
}
