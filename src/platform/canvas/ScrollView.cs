namespace Tozzle.Platform;

/// <summary>A window on taller content, which scrolls by drag with inertia, by wheel and by tween.</summary>
public class ScrollView : Control
{
    private const float DragThreshold = 20;
    private const float WheelStep = 220;
    private const float Friction = 2.6f;
    private const float SpringBack = 14;
    private const float GiveBeyondEnd = 0.35f;

    /// <summary>A press on content that moves faster than this only stops it.</summary>
    private const float CatchSpeed = 300;

    private float velocity;
    private float wheelToGo;
    private Vector2 grabbedAt;
    private float grabbedOffset;
    private bool isHeld;

    /// <summary>Hangs from the top of the view. Its height is what there is to scroll through.</summary>
    public RectTransform Content => field ??= Owner.Widget("Content").Docked(Anchor.Top, 0).RectTransform();

    /// <summary>How far the content has moved up.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = new Vector2(0, value);
    }

    public float MaxOffset => Math.Max(Content.Size.Y - RectTransform.Size.Y, 0);

    /// <summary>The latest press became a drag or stopped the view, so it is not a click on anything inside.</summary>
    public bool HasTakenPress { get; private set; }

    private Vector2 PointerAt => Owner.ToLocal(Pointer.World);

    /// <summary>Glides there in real time, unless the player takes over.</summary>
    public Tween ScrollTo(float offset, float seconds, Ease ease = Ease.OutQuad)
    {
        Stop();
        return Tween
            .To(Owner, this, () => Offset, y => Offset = Resisted(y), Clamped(offset), seconds)
            .Eased(ease)
            .Unscaled();
    }

    public void Stop()
    {
        this.KillTweens();
        velocity = wheelToGo = 0;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Owner.Add<RectMask>();
        _ = Content;
    }

    protected override void OnDisabled() => isHeld = false;

    protected internal override void OnPointerDown()
    {
        HasTakenPress = Math.Abs(velocity) > CatchSpeed;
        Stop();
        (isHeld, grabbedAt, grabbedOffset) = (IsUsable, PointerAt, Offset);
    }

    protected internal override void OnPointerDrag()
    {
        var pull = PointerAt - grabbedAt;
        HasTakenPress |= pull.Length() > DragThreshold;
        if (!isHeld || !HasTakenPress || Clock.UnscaledDelta == 0)
            return;
        var before = Offset;
        // What was already beyond the end when it was grabbed has been resisted once.
        Offset = Resisted(Clamped(grabbedOffset) + pull.Y) + grabbedOffset - Clamped(grabbedOffset);
        velocity = float.Lerp((Offset - before) / Clock.UnscaledDelta, velocity, Decay(25));
    }

    protected internal override void OnPointerUp() => isHeld = false;

    protected internal override void OnUpdate()
    {
        if (isHeld)
            return;
        if (Pointer.Wheel != 0 && IsUsable && Pointer.Hovered?.Owner.FindAbove<ScrollView>() == this)
        {
            var target = Clamped(Offset + wheelToGo - Pointer.Wheel * WheelStep);
            Stop();
            wheelToGo = target - Offset;
        }

        var wheelStep = wheelToGo - Faded(wheelToGo, SpringBack);
        wheelToGo -= wheelStep;
        var offset = Offset + wheelStep + velocity * Clock.UnscaledDelta;
        var beyond = offset - Clamped(offset);
        velocity = Faded(velocity, beyond == 0 ? Friction : 2 * SpringBack);
        Offset = Clamped(offset) + Faded(beyond, SpringBack);
    }

    private static float Decay(float rate) => MathF.Exp(-rate * Clock.UnscaledDelta);

    /// <summary>What is left of an amount after this frame. A remnant too small to see ends at once.</summary>
    private static float Faded(float amount, float rate) =>
        Math.Abs(amount) < 0.5f ? 0 : amount * Decay(rate);

    private float Clamped(float offset) => Math.Clamp(offset, 0, MaxOffset);

    private float Resisted(float offset) => float.Lerp(Clamped(offset), offset, GiveBeyondEnd);
}
