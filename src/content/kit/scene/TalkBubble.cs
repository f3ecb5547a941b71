namespace Tozzle.Content;

/// <summary>A speech bubble whose tail points down at its speaker.</summary>
internal static class TalkBubble
{
    /// <summary>A level's 16 units fill the 1536 between the bars.</summary>
    public const float CanvasPerUnit = 96;

    /// <summary>Takes places in the level's units. Returns the label, whose parent is the hidden bubble.</summary>
    /// <param name="parent">A canvas, or anything in the level, where a widget is measured in its units.</param>
    /// <param name="key">What it always says; without one, the script sets the label's text.</param>
    public static Label AddTo(SceneObject parent, Rect area, Vector2 speaker, string? key = null)
    {
        var perUnit = parent.FindAbove<Canvas>() is null ? 1 : CanvasPerUnit;
        var pixel = perUnit / CanvasPerUnit;
        var size = area.Size * perUnit;
        var root = new Vector2(speaker.X, area.Min.Y);
        var pivot = (root - area.Min) / area.Size;
        var bubble = parent.Plate("bubble", Color.White).Sized(size.X, size.Y).Pivoted(pivot);
        bubble.At(root.X * perUnit, root.Y * perUnit).PoppingIn().Hidden();

        var tail = bubble.Art("tail", Shapes.Get("tail", Color.White), pixel);
        tail.At(Anchor.BottomLeft, pivot.X * size.X, 0).LocalScale = new(float.Sign(speaker.X), 1);
        return bubble
            .Text("line", TextStyles.Body with { Size = 50 }, key)
            .Stretched(26 * pixel, 14 * pixel, 26 * pixel, 14 * pixel)
            .Get<Label>();
    }
}
