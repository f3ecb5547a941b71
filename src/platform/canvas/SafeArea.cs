namespace Tozzle.Platform;

/// <summary>Keeps a widget, a child of a canvas, to the part of the screen that nothing covers.</summary>
public sealed class SafeArea : Component
{
    protected override void OnEnabled() => OnLateUpdate();

    protected internal override void OnLateUpdate()
    {
        var (area, safe) = (Owner.RectTransform(), Engine.Current.Device.SafeArea);
        (area.AnchorMin, area.AnchorMax) = (safe.Min / Device.ScreenSize, safe.Max / Device.ScreenSize);
        area.SetOffsets(default, default);
    }
}
