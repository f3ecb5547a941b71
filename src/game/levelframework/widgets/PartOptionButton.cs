namespace Tozzle;

/// <summary>Offers one version of a part of the face, in a picture and in words.</summary>
public sealed class PartOptionButton : Component
{
    internal Button _button = null!;
    internal Image _image = null!;
    internal Label _text = null!;

    private int id;
    private IPartChooser? levelRoot;

    public void SetUp(int id, IPartChooser levelRoot)
    {
        (this.id, this.levelRoot) = (id, levelRoot);
        _button.Clicked += OnButtonClick;
    }

    public void SetImageAndText(Sprite sprite, string partDes) =>
        (_image.Sprite, _text.Text) = (sprite, Localization.Get(partDes));

    public void OnButtonClick() => levelRoot?.SelectPartOption(id);
}
