using Dravik;

namespace Tozzle;

// What the hint button does in each type of level.
public sealed partial class GameScene
{
    /// <summary>The magnifier.</summary>
    internal SceneObject HintObjectFind = null!;

    /// <summary>A popup or the magnifier is showing. The hint button does nothing meanwhile.</summary>
    public bool IsHinting { get; private set; }

    public void CallHint()
    {
        if (IsHinting)
            return;
        var row = LevelCurrent.GetItemNotActived();
        var guide = LevelCurrent as IHintContent;
        switch (LevelType)
        {
            case LevelType.Normal or LevelType.CountItem:
                CallHintByKey(guide is null ? row.KeyLocalize_Hint : guide.GetHintKeyLocalize());
                break;
            case LevelType.LeftOrRight or LevelType.Conversation or LevelType.AcrossTheRiver:
                CallHintByKey(guide?.GetHintKeyLocalize());
                break;
            case LevelType.FindItem:
                CallHintFind(row.BaseItemTarget as ITargetFind);
                break;
            case LevelType.FindPeople:
                LevelCurrent.CallHintFindPeople(CallHintFind);
                break;
            case LevelType.Move:
                CallHintNormal(Host.LevelData.FinalImageSprite);
                break;
            case LevelType.StringHint:
                // A hint list answers with the text itself, and not with its key.
                CallHintNormal((HintController.Instance as StringHintController)?.GetHintKeyLocalize());
                break;
            case LevelType.SpriteHighlight:
                EventManager.ShowSpriteHint?.Invoke();
                break;
            case LevelType.DragPicture:
                EventManager.ShowDragPictureHint?.Invoke();
                break;
            case LevelType.DragMoveToDes:
                EventManager.ShowHint?.Invoke();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(LevelType), LevelType, null);
        }
    }

    public void CallHintNormal(string? text)
    {
        if (!string.IsNullOrEmpty(text))
            Show(HintPopup.Setup(text));
    }

    public void CallHintNormal(Sprite? sprite)
    {
        if (sprite is not null)
            Show(HintPopup.Setup(sprite));
    }

    public void CallHintFind(ITargetFind? target)
    {
        if (target is null)
            return;
        // Under the level, it stays on its target when the level pans.
        HintObjectFind.SetParent(LevelChildTrans);
        CallHintFind(target.GetPosForHint());
    }

    public void CallHintFind(Vector2 position)
    {
        IsHinting = true;
        HintObjectFind.KillTweens();
        (HintObjectFind.Position, HintObjectFind.LocalScale) = (position, Vector2.One);
        HintObjectFind.SetActive(true);
        HintObjectFind.ScaleTo(1.2f, 0.5f).Eased(Ease.InOutQuad).Loops(Tween.Forever, LoopType.Yoyo);
    }

    public void DeactiveHint(bool isTypeFind)
    {
        if (IsHinting && isTypeFind)
        {
            HintObjectFind.KillTweens();
            HintObjectFind.SetActive(false);
        }
        IsHinting = false;
    }

    private void CallHintByKey(string? key)
    {
        if (!string.IsNullOrEmpty(key))
            CallHintNormal(Localization.Get(key));
    }

    private void Show(HintPopup popup)
    {
        IsHinting = true;
        popup.Show();
    }
}
