namespace Tozzle.Platform;

/// <summary>The first half of a template's line: a new widget, and where it goes.</summary>
public static class WidgetPlacing
{
    /// <summary>The object's rectangle, which it is given if it has none.</summary>
    public static RectTransform RectTransform(this SceneObject it)
    {
        if (it.Find<RectTransform>() is not { } area)
            it.Space = area = it.Add<RectTransform>();
        return area;
    }

    /// <summary>A new child with a rectangle, in the middle of its parent.</summary>
    public static SceneObject Widget(this SceneObject parent, string name) =>
        parent.AddChild(name).RectTransform().Owner;

    public static SceneObject Widget(this Component parent, string name) => parent.Owner.Widget(name);

    /// <summary>Puts its pivot this far from its anchor.</summary>
    public static SceneObject At(this SceneObject it, float x, float y)
    {
        it.LocalPosition = new Vector2(x, y);
        return it;
    }

    /// <summary>Ties it to an <see cref="Anchor"/> of its parent, and puts its pivot this far from there.</summary>
    public static SceneObject At(this SceneObject it, Vector2 anchor, float x, float y)
    {
        it.RectTransform().AnchorMin = it.RectTransform().AnchorMax = anchor;
        return it.At(x, y);
    }

    public static SceneObject Sized(this SceneObject it, float width, float height)
    {
        it.RectTransform().Size = new Vector2(width, height);
        return it;
    }

    public static SceneObject Pivoted(this SceneObject it, Vector2 pivot)
    {
        it.RectTransform().Pivot = pivot;
        return it;
    }

    /// <summary>Fills its parent, but for a margin all round.</summary>
    public static SceneObject Stretched(this SceneObject it, float margin = 0) =>
        it.Stretched(margin, margin, margin, margin);

    public static SceneObject Stretched(this SceneObject it, float left, float top, float right, float bottom)
    {
        var area = it.RectTransform();
        (area.AnchorMin, area.AnchorMax) = (Vector2.Zero, Vector2.One);
        area.SetOffsets(new Vector2(left, bottom), -new Vector2(right, top));
        return it;
    }

    /// <summary>A bar along the whole top or bottom edge of its parent.</summary>
    public static SceneObject Docked(this SceneObject it, Vector2 edge, float height)
    {
        var area = it.RectTransform();
        (area.AnchorMin, area.AnchorMax, area.Pivot) = (edge.WithX(0), edge.WithX(1), edge);
        area.SizeDelta = new Vector2(0, height);
        return it.At(0, 0);
    }
}
