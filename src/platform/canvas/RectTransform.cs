namespace Tozzle.Platform;

/// <summary>
/// The rectangle of a widget, tied to its parent's by anchors that run from (0, 0) at the bottom left to
/// (1, 1). It is its object's space, with the origin on the anchor, so nothing needs keeping in step.
/// </summary>
public class RectTransform : Component, ISpace
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set; } = Middle;
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of the rectangle where the object is, and around which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>How much larger it is than the span of its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition;
        set => Owner.LocalPosition = value;
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In the object's own units.</summary>
    public Rect Rect => Rect.Around(Size * (Middle - Pivot), Size);

    public Rect WorldBounds => Rect.Transformed(Owner.WorldMatrix);

    public virtual Matrix3x2 ToWorld =>
        Matrix3x2.CreateScale(Squeeze, AnchoredPosition)
        * Matrix3x2.CreateTranslation(Anchor)
        * (Owner.Parent?.WorldMatrix ?? Matrix3x2.Identity);

    /// <summary>How a pressed button gives way. It is kept apart from the scale, which the game tweens.</summary>
    internal float Squeeze { get; set; } = 1;

    private Rect ParentRect => Owner.Parent?.Find<RectTransform>()?.Rect ?? default;

    private Vector2 AnchorSpan =>
        AnchorMin == AnchorMax ? default : ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 Anchor
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        }
    }

    public void SetOffsets(Vector2 min, Vector2 max) =>
        (SizeDelta, AnchoredPosition) = (max - min, Vector2.Lerp(min, max, Pivot));

    /// <summary>Puts the middle of the rectangle on a point of the parent, whatever the anchors.</summary>
    public void CenterOn(Vector2 point) => AnchoredPosition = point - Anchor - Rect.Center;

    protected override void OnCreated() => Owner.Space = this;
}
