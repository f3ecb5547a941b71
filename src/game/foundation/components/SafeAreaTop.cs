namespace Tozzle;

/// <summary>Moves a panel's top edge down by its share of the strip that a notch covers.</summary>
public sealed class SafeAreaTop : Component
{
    protected override void OnCreated()
    {
        var panel = Owner.RectTransform();
        var unsafeShare = 1 - Engine.Current.Device.SafeArea.Max.Y / Device.ScreenSize.Y;
        panel.OffsetMax = panel.OffsetMax.WithY(-panel.Rect.Height * unsafeShare);
    }
}
