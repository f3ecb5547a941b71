namespace Dravik;

/// <summary>Scrolls a picture within its bounds, at a steady speed.</summary>
public abstract class TextureScroller : Component
{
    /// <summary>In widths and heights of the picture a second.</summary>
    internal Vector2 Speed;

    protected abstract Material MaterialToScroll { get; }

    protected override void OnUpdate() => MaterialToScroll.Offset += Speed * Clock.Delta;
}
