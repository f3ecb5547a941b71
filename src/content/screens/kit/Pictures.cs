namespace Tozzle.Content;

/// <summary>Widgets that only show something.</summary>
public static class Pictures
{
    /// <summary>With a key, the text follows the player's language.</summary>
    public static SceneObject Text(this SceneObject parent, string name, TextStyle style, string? key = null)
    {
        var text = parent.Widget(name).Sized(700, style.Size * 1.6f).WithLabel(style).Owner;
        // In words at once, so that a box built ahead of its showing has its words drawn ahead too.
        if (key is not null)
            text.Add(new UILocalize { key = key }).OnLocalize();
        return text;
    }

    /// <summary>A sprite at its own size, placed and turned by its pivot.</summary>
    public static SceneObject Art(this SceneObject parent, string name, Sprite sprite, float scale = 1)
    {
        var size = sprite.Bounds.Size * Sprite.PixelsPerUnit * scale;
        var art = parent.Widget(name).Sized(size.X, size.Y).Pivoted(-sprite.Bounds.Min / sprite.Bounds.Size);
        return art.WithImage(sprite).Owner;
    }

    public static SceneObject Icon(this SceneObject parent, string id, float size = Icons.Size) =>
        parent.Art(id, Icons.Get(id), size / Icons.Size);

    /// <summary>A rounded frame that its picture fills, whatever the picture's shape.</summary>
    public static SceneObject Picture(this SceneObject parent, string name)
    {
        var picture = parent.Widget(name).WithImage(null, ImageFit.Cover, cornerRadius: 30).Owner;
        picture.Shape("Frame", "frame", Palette.Ink).Stretched(-4);
        return picture;
    }

    /// <summary>The red dot on the corner of a button that has news.</summary>
    public static SceneObject Badge(this SceneObject parent, string name) =>
        parent.Art(name, Shapes.Get("badge", Palette.Red)).At(Anchor.TopRight, -10, -10);
}
