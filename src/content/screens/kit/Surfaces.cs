namespace Tozzle.Content;

/// <summary>What other widgets stand on. Each maker returns the new child, ready to be placed and sized.</summary>
public static class Surfaces
{
    /// <summary>A sheet of paper on a tan edge.</summary>
    public static SceneObject Panel(this SceneObject parent, string name, Color? color = null) =>
        parent.Shape(name, "panel", color ?? Palette.Paper);

    public static SceneObject Plate(this SceneObject parent, string name, Color color) =>
        parent.Shape(name, "plate", color);

    /// <summary>A hollow in the paper, without an outline.</summary>
    public static SceneObject Well(this SceneObject parent, string name) =>
        parent.Shape(name, "well", Palette.Cream);

    public static SceneObject Pill(this SceneObject parent, string name, Color color) =>
        parent.Shape(name, "pill", color);

    /// <summary>A band along the top or the bottom of the screen, which no press passes.</summary>
    public static SceneObject Bar(this SceneObject parent, string name, bool atTop, float height)
    {
        var bar = parent.Widget(name).Docked(atTop ? Anchor.Top : Anchor.Bottom, height);
        bar.WithColor(Palette.Plum).Blocking();
        bar.Widget("Edge").Docked(atTop ? Anchor.Bottom : Anchor.Top, 6).WithColor(Palette.Ink);
        return bar;
    }

    /// <summary>A title on a ribbon. Its label is the child "Title".</summary>
    public static SceneObject Ribbon(this SceneObject parent, string? key, Color color, float scale = 1)
    {
        var ribbon = parent.Art("Ribbon", Shapes.Get("ribbon", color), scale);
        ribbon.Text("Title", TextStyles.Title, key).At(0, 3).Sized(660 * scale, 130);
        return ribbon;
    }
}
