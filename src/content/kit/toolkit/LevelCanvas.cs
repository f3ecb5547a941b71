namespace Tozzle.Content;

/// <summary>A level's own canvas: pinned to the screen, in front of the picture and behind the HUD.</summary>
internal static class LevelCanvas
{
    public const float PerUnit = TalkBubble.CanvasPerUnit;

    /// <summary>Where the toolkit's levels keep their own widgets, as the level host expects.</summary>
    private const int Order = 15;

    public static SceneObject Create() => Canvas.Create("levelCanvas", SortingLayer.UI, Order);

    /// <summary>Puts a widget of the canvas over an area of the drawing, which is in the level's units.</summary>
    public static SceneObject Covering(this SceneObject widget, Rect area) =>
        widget
            .At(area.Center.X * PerUnit, area.Center.Y * PerUnit)
            .Sized(area.Size.X * PerUnit, area.Size.Y * PerUnit);
}
