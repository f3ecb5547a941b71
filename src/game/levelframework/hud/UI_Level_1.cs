namespace Tozzle;

/// <summary>The counter panel: how many things are found, of how many.</summary>
public sealed class UI_Level_1 : Component
{
    internal Label CountItemText = null!;

    private int LengItem;
    private int CountItem;

    public void Init(int lengItem)
    {
        LengItem = lengItem;
        Show();
    }

    /// <summary>Counts one more, whichever it is.</summary>
    public void ActiveItem(int id)
    {
        if (++CountItem <= LengItem)
            Show();
    }

    private void Show() => CountItemText.Text = $"{CountItem}/{LengItem}";
}
