/*
 * Shows a level's hint, with one Setup for words and one for a picture. Both go through Prepare,
 * which picks the face to show and raises isPopupShowing on the gameplay controller. The Close
 * override lowers that flag again, so closing has to go through it.
 */
namespace Tozzle;

/// <summary>A level's hint, in words or as a picture.</summary>
public sealed class HintPopup : BaseBox
{
    internal Button OkButton = null!;
    internal Label HintText = null!;
    internal SceneObject HintTextObject = null!;
    internal Image BGImage = null!;
    internal Button OkImageButton = null!;

    public static HintPopup? Instance => Sole<HintPopup>.Instance;

    public static HintPopup Setup(string hintContent)
    {
        var popup = Prepare(isText: true);
        popup.HintText.Text = hintContent;
        return popup;
    }

    public static HintPopup Setup(Sprite? sprite)
    {
        var popup = Prepare(isText: false);
        popup.BGImage.Sprite = sprite;
        return popup;
    }

    public override void Close()
    {
        base.Close();
        GameplayController.Instance.isPopupShowing = false;
    }

    protected override void OnAwake()
    {
        OkButton.Clicked += OnClickOk;
        OkImageButton.Clicked += OnClickOk;
    }

    private static HintPopup Prepare(bool isText)
    {
        var popup = Obtain<HintPopup>(PathPrefabs.POPUP_HINT);
        // Both faces are switched each time, because a reused popup may have shown the other kind
        // last.
        popup.HintTextObject.SetActive(isText);
        popup.BGImage.Owner.SetActive(!isText);
        GameplayController.Instance.isPopupShowing = true;
        return popup;
    }

    private void OnClickOk()
    {
        // Closing first means isPopupShowing is already false when DeactiveHint runs.
        Close();
        GameplayController.Instance.GameScene.DeactiveHint(false);
    }
}
