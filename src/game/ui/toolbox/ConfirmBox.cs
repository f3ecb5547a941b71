namespace Tozzle;

/// <summary>A message with a yes, and perhaps a no.</summary>
public sealed class ConfirmBox : BaseBox
{
    private const float HideSeconds = 0.5f;

    internal Button yesBtn = null!;
    internal Label textYes = null!;
    internal Button noBtn = null!;
    internal Label textNo = null!;
    internal Button closeBtn = null!;
    internal Label titleText = null!;
    internal Label messegerText = null!;

    public static ConfirmBox? instance => Sole<ConfirmBox>.Instance;

    /// <summary>Runs at every close.</summary>
    public Action? moreActionOff { get; set; }

    /// <summary>Runs once, half a second after the next close.</summary>
    public Action? actionHide { get; set; }

    /// <summary>Appears at once, and without telling the level to stop taking gestures.</summary>
    public static ConfirmBox Setup()
    {
        var box = Obtain<ConfirmBox>(PathPrefabs.CONFIRM_POPUP);
        box.Owner.SetActive(true);
        return box;
    }

    public void AddMessageYesNo(
        string str,
        string message,
        Action? actionYes,
        Action? actionNo,
        string stringYes = "",
        string stringNo = ""
    )
    {
        AddMessageYes(str, message, actionYes);
        Offer(yesBtn, textYes, stringYes is "" ? textYes.Text : stringYes, actionYes);
        Offer(noBtn, textNo, stringNo is "" ? Localization.Get("s_no") : stringNo, actionNo);
    }

    public void AddMessageYes(string str, string message, Action? actionYes)
    {
        (titleText.Text, messegerText.Text) = (str, message);
        Offer(yesBtn, textYes, Localization.Get("s_yes"), actionYes);
        noBtn.Owner.SetActive(false);
        closeBtn.Owner.SetActive(false);
    }

    public void AddMessageYesHasCloseBtn(string str, string message, Action? actionYes)
    {
        AddMessageYes(str, message, actionYes);
        closeBtn.Owner.SetActive(true);
    }

    protected override void DoClose()
    {
        base.DoClose();
        moreActionOff?.Invoke();
        var panel = mainPanel!.Owner;
        panel.KillTweens();
        panel.LocalScale = Vector2.One;
        panel.ScaleTo(0, HideSeconds).Eased(Ease.InBack).Unscaled();

        // Apart from the tween, which is cut short when the answer opens the box again.
        var hidden = actionHide;
        actionHide = null;
        DelayedCall(HideSeconds, () => hidden?.Invoke()).Unscaled();
    }

    private void Offer(Button button, Label label, string text, Action? answer)
    {
        button.Owner.SetActive(true);
        button.Clicked = (Action)Close + answer;
        label.Text = text;
    }
}
