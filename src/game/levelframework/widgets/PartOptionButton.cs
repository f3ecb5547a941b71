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
        // Set up again, the button still reports once a click.
        _button.Clicked -= OnButtonClick;
        _button.Clicked += OnButtonClick;
    }

    /// <summary>
    /// The button takes the name of the drawing that it shows, so that a walkthrough can press the version it
    /// means wherever the shuffle has put it.
    /// </summary>
    public void SetImageAndText(Sprite sprite, string partDes)
    {
        (_image.Sprite, _text.Text) = (sprite, Localization.Get(partDes));
        Owner.Name = sprite.Name.Split('#')[^1];
    }

    public void OnButtonClick() => levelRoot?.SelectPartOption(id);
}
