namespace Dravik;

/// <summary>Scrolls its object's canvas image.</summary>
public sealed class ScrollingMatUI : TextureScroller
{
    protected override Material MaterialToScroll => Owner.Get<Image>().Material;
}
