namespace Tozzle.Content;

/// <summary>What all popups share: a veil over the screen, a panel and its title.</summary>
public static class PopupFrame
{
    public const float Width = 820;

    private static readonly Color Dusk = Color.Hex(0x281c3c);

    /// <summary>How much the veil darkens what is under it.</summary>
    public const float Shade = 0.8f;

    /// <summary>Gives the box its object, hidden until it is shown, and returns the panel to fill.</summary>
    public static SceneObject Frame(
        this BaseBox box,
        string? titleKey,
        float height,
        Color ribbon,
        float width = Width,
        float shade = Shade
    )
    {
        var root = Canvas.Create(box.GetType().Name, SortingLayer.Popup);
        root.Hide();
        root.Add(box);

        var panel = root.VeiledPanel(titleKey, height, ribbon, width, shade);
        box.isPopup = true;
        box.mainPanel = panel.RectTransform();
        return panel;
    }

    /// <summary>The same look on any canvas, for what is not a <see cref="BaseBox"/>.</summary>
    public static SceneObject VeiledPanel(
        this SceneObject root,
        string? titleKey,
        float height,
        Color ribbon,
        float width = Width,
        float shade = Shade
    )
    {
        var veil = root.Widget("Veil").Stretched().WithColor(Dusk.WithAlpha(shade)).Blocking();
        veil.Owner.FadingIn();

        var panel = root.Panel("Panel").Sized(width, height);
        if (titleKey is not null)
            panel.Ribbon(titleKey, ribbon, width / Width).At(Anchor.Top, 0, 5);

        return panel;
    }
}
