namespace Dravik;

/// <summary>Scrolls a canvas image: its own object's, unless the template names another.</summary>
public sealed class ScrollTextureUI : TextureScroller
{
    internal Image? _image;

    protected override Material MaterialToScroll => (_image ??= Owner.Get<Image>()).Material;
}
