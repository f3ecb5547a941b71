namespace Tozzle.Platform;

/// <summary>A value from 0 to 1 along a bar. One that is not interactable is a gauge.</summary>
public sealed class Slider : Control
{
    public event Action<float>? ValueChanged;

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>A child that rides on the value.</summary>
    public RectTransform? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, 1);
            Show();
            if (field != before)
                ValueChanged?.Invoke(field);
        }
    }

    protected override void OnEnabled() => Show();

    protected internal override void OnPointerDown() => OnPointerDrag();

    protected internal override void OnPointerDrag()
    {
        if (IsUsable)
            Value = (Owner.ToLocal(Pointer.World).X - RectTransform.Rect.Min.X) / RectTransform.Size.X;
    }

    private void Show()
    {
        Fill?.FillAmount = Value;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Value, 0.5f);
    }
}
