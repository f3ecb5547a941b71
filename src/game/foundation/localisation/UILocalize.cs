namespace Tozzle;

/// <summary>Shows the text of a key in its object's label. Without a key, the label's own text is the key.</summary>
public class UILocalize : LocalizeBehaviour
{
    internal string key = "";

    private bool mStarted;

    public override void OnLocalize()
    {
        if (Owner.Find<Label>() is not { } label)
            return;
        if (key == "")
            key = label.Text;
        if (key == "" || Restyle(Localization.Get(key)) is not (not "" and var text))
            return;

        if (Owner.FindAbove<InputField>() is { } input && input.TextLabel == label)
            input.Text = text;
        else
            label.Text = text;
    }

    protected virtual string Restyle(string text) => text;

    protected override void OnFirstActive()
    {
        mStarted = true;
        OnLocalize();
    }

    protected override void OnEnabled()
    {
        if (mStarted)
            OnLocalize();
    }
}
