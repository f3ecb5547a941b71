namespace Tozzle;

/// <summary>Shows the text of a key with a number after it, such as "Day 3".</summary>
public sealed class UILocalizeWithNumber : Component
{
    internal Label txtText = null!;
    internal string key = "";
    internal int number;

    protected override void OnEnabled() => Show();

    protected override void OnFirstActive() => Show();

    private void Show() => txtText.Text = FormattableString.Invariant($"{Localization.Get(key)} {number}");
}
