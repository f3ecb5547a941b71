namespace Tozzle.Platform;

/// <summary>The second half of a template's line: what the widget is. Each returns the part it added.</summary>
public static class WidgetParts
{
    /// <summary>A widget that has been given no size takes the sprite's.</summary>
    public static Image WithImage(
        this SceneObject it,
        Sprite? sprite,
        ImageFit fit = ImageFit.Contain,
        float slice = 0,
        float cornerRadius = 0
    )
    {
        var image = it.Add(
            new Image
            {
                Sprite = sprite,
                Fit = fit,
                Slice = slice,
                CornerRadius = cornerRadius,
            }
        );
        var area = image.RectTransform;
        if (sprite is not null && area.SizeDelta == default && area.AnchorMin == area.AnchorMax)
            area.Size = sprite.Bounds.Size * Sprite.PixelsPerUnit;
        return image;
    }

    /// <summary>A plain rectangle.</summary>
    public static Image WithColor(this SceneObject it, Color color, float cornerRadius = 0) =>
        it.Add(new Image { Color = color, CornerRadius = cornerRadius });

    public static Label WithLabel(this SceneObject it, TextStyle style, string text = "") =>
        it.Add(new Label { Style = style, Text = text });

    public static Button WithButton(this SceneObject it) => it.Add<Button>();

    public static Button WithButton(this Component it) => it.Owner.WithButton();

    public static LayoutGroup WithRow(this SceneObject it, float spacing) =>
        it.Add(new LayoutGroup { Spacing = new Vector2(spacing) });

    public static LayoutGroup WithColumn(this SceneObject it, float spacing) =>
        it.WithGrid(1, new Vector2(spacing));

    public static LayoutGroup WithGrid(this SceneObject it, int columns, Vector2 spacing) =>
        it.Add(new LayoutGroup { Columns = columns, Spacing = spacing });

    /// <summary>Keeps presses from whatever lies behind. A picture by itself lets them through.</summary>
    public static T Blocking<T>(this T it)
        where T : Graphic
    {
        it.Owner.Add<HitArea>();
        return it;
    }
}
