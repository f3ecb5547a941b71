using Dravik;

namespace Tozzle;

// What the hint button does in each type of level.
public sealed partial class GameScene
{
    /// <summary>How much larger the magnifier grows as it pulses.</summary>
    private const float MagnifierGrowth = 1.2f;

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
        var ring = HintObjectFind.Get<SpriteRenderer>().Bounds;
        HintObjectFind.Position += Inward(PlayArea(), ring, position, MagnifierGrowth);
        HintObjectFind.SetActive(true);
        HintObjectFind
            .ScaleTo(MagnifierGrowth, 0.5f)
            .Eased(Ease.InOutQuad)
            .Loops(Tween.Forever, LoopType.Yoyo);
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

    /// <summary>
    /// How far a drawing must move so that, grown about <paramref name="pivot"/> by <paramref name="growth"/>, it is
    /// whole in the area. A thing by the edge of the screen is then off the magnifier's centre, but within its ring.
    /// </summary>
    internal static Vector2 Inward(Rect area, Rect drawing, Vector2 pivot, float growth)
    {
        var grown = new Rect(pivot + (drawing.Min - pivot) * growth, pivot + (drawing.Max - pivot) * growth);
        var half = Vector2.Min(grown.Size, area.Size) / 2;
        return Vector2.Clamp(grown.Center, area.Min + half, area.Max - half) - grown.Center;
    }
}
