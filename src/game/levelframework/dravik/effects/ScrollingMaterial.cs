namespace Dravik;

/// <summary>Scrolls its object's sprite.</summary>
public sealed class ScrollingMaterial : TextureScroller
{
    protected override Material MaterialToScroll => Owner.Get<SpriteRenderer>().Material;
}
