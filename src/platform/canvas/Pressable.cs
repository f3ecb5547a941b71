namespace Tozzle.Platform;

/// <summary>A control that gives way under a press, and acts when the press ends on it.</summary>
public abstract class Pressable : Control
{
    private const float SqueezeSpeed = 1.2f;

    private bool isHeld;

    /// <summary>Its size while it is held; 1 keeps it still.</summary>
    public float PressedScale { get; set; } = 0.93f;

    private bool WouldClick =>
        isHeld
        && IsUsable
        && Pointer.Hovered?.Owner == Owner
        && Owner.FindAbove<ScrollView>() is not { HasTakenPress: true };

    protected abstract void OnClick();

    protected internal override void OnPointerDown()
    {
        if (IsPressTarget)
            isHeld = IsUsable;
    }

    protected internal override void OnPointerUp()
    {
        if (!IsPressTarget)
            return;
        var clicks = WouldClick;
        isHeld = false;
        if (clicks)
            OnClick();
    }

    protected internal override void OnUpdate()
    {
        var step = SqueezeSpeed * Clock.UnscaledDelta;
        RectTransform.Squeeze += Math.Clamp(
            (WouldClick ? PressedScale : 1) - RectTransform.Squeeze,
            -step,
            step
        );
    }

    protected override void OnDisabled() => (isHeld, RectTransform.Squeeze) = (false, 1);
}
