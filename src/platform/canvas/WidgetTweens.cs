/*
 * Animates one property of a widget at a time, with the tween tied to the widget's own object.
 */
namespace Tozzle.Platform;

/// <summary>The tweens of widgets.</summary>
public static class WidgetTweens
{
    public static Tween AnchoredMoveYTo(this RectTransform it, float to, float seconds) =>
        it.Owner.LocalMoveYTo(to, seconds);

    public static Tween FillTo(this Image it, float to, float seconds) =>
        Tween.To(it.Owner, it, () => it.FillAmount, amount => it.FillAmount = amount, to, seconds);

    /// <summary>
    /// Each step goes through the Value setter, so it is clamped to 0..1 and raises ValueChanged
    /// whenever the value changes.
    /// </summary>
    public static Tween ValueTo(this Slider it, float to, float seconds) =>
        Tween.To(it.Owner, it, () => it.Value, value => it.Value = value, to, seconds);

    public static Tween FadeTo(this CanvasGroup it, float alpha, float seconds) =>
        Tween.To(it.Owner, it, () => it.Alpha, value => it.Alpha = value, alpha, seconds);
}
