namespace Tozzle.Content;

/// <summary>The interface's buttons. Name each after the field that will hold it.</summary>
public static class Buttons
{
    /// <summary>A button's face is this far above its middle, as it stands on an edge.</summary>
    private const float Lift = 7;

    /// <summary>Its label is the child "Label".</summary>
    public static SceneObject TextButton(
        this SceneObject parent,
        string name,
        Color color,
        string? key,
        string? icon = null
    )
    {
        var button = parent.Shape(name, "button", color).Sized(370, 142).WithButton().Owner;
        if (icon is not null)
            button.Icon(icon, 80).At(Anchor.Left, 72, Lift);
        button
            .Text("Label", TextStyles.Button, key)
            .Stretched(icon is null ? 22 : 118, 10, 22, 10 + 2 * Lift);
        return button;
    }

    public static SceneObject IconButton(this SceneObject parent, string name, Color color, string icon) =>
        parent.Key(name, Shapes.Get("square-button", color), icon, 88);

    /// <summary>Sits on the top right corner of its parent.</summary>
    public static SceneObject CloseButton(this SceneObject parent, string name) =>
        parent.Key(name, Shapes.Get("round-button", Palette.Red), "cross", 72).At(Anchor.TopRight, -22, 62);

    private static SceneObject Key(
        this SceneObject parent,
        string name,
        Sprite shape,
        string icon,
        float iconSize
    )
    {
        var button = parent.Art(name, shape).WithButton().Owner;
        button.Icon(icon, iconSize).At(0, Lift - 2);
        return button;
    }
}
