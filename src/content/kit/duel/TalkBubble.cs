namespace Tozzle.Content;

/// <summary>A speech bubble whose tail points down at its speaker.</summary>
internal static class TalkBubble
{
    /// <summary>Takes places in the level's units. Returns the label, whose parent is the hidden bubble.</summary>
    public static Label AddTo(SceneObject canvas, Rect area, Vector2 speaker)
    {
        var size = area.Size * LevelCanvas.PerUnit;
        var root = new Vector2(speaker.X, area.Min.Y);
        var pivot = (root - area.Min) / area.Size;
        var bubble = canvas.Plate("bubble", Color.White).Sized(size.X, size.Y).Pivoted(pivot);
        bubble.At(root.X * LevelCanvas.PerUnit, root.Y * LevelCanvas.PerUnit).PoppingIn().Hidden();

        var tail = bubble.Art("tail", Shapes.Get("tail", Color.White));
        tail.At(Anchor.BottomLeft, pivot.X * size.X, 0).LocalScale = new(float.Sign(speaker.X), 1);
        return bubble.Text("line", TextStyles.Body with { Size = 50 }).Stretched(26, 14, 26, 14).Get<Label>();
    }
}
