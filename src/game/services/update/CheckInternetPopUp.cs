/*
 * Grows its board from nothing when enabled, and on OK shrinks it and destroys its owner once the
 * shrink ends.
 */
namespace Tozzle;

/// <summary>Tells the player that the machine is offline, and leads to its network settings.</summary>
public sealed class CheckInternetPopUp : Component
{
    private const float ScaleSeconds = 0.4f;

    internal Button okButton = null!;
    internal SceneObject board = null!;

    protected override void OnCreated()
    {
        okButton.Clicked = OnOKButtonClick;
        Engine.Current.Scenes.Persist(Owner);
    }

    protected override void OnEnabled()
    {
        board.LocalScale = Vector2.Zero;
        board.ScaleTo(1, ScaleSeconds).Eased(Ease.OutBack).Unscaled();
    }

    private void OnOKButtonClick()
    {
        // Keeps a second click from starting the closing again.
        okButton.Interactable = false;
        if (!Network.IsReachable)
            Links.OpenNetworkSettings();
        // A growth still under way would compete with the shrink for the same scale.
        board.KillTweens();
        board.ScaleTo(0, ScaleSeconds).Eased(Ease.InBack).Unscaled().OnComplete(Owner.Destroy);
    }
}
