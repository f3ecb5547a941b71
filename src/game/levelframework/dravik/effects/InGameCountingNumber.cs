namespace Dravik;

/// <summary>Shows the level's count, as "3/15", from the first time that the bus brings one.</summary>
public sealed class InGameCountingNumber : Component
{
    private Label _tmpText = null!;
    private bool hasCount;

    // The label may be its own, or lie on a plate that hides and shows with it.
    protected override void OnCreated()
    {
        _tmpText = Owner.FindAll<Label>().First();
        EventManager.UpdateCountingInGame += Show;
    }

    protected override void OnDestroyed() => EventManager.UpdateCountingInGame -= Show;

    protected override void OnFirstActive() => Owner.SetActive(hasCount);

    private void Show(float count, float total)
    {
        hasCount = true;
        Owner.SetActive(true);
        _tmpText.Text = FormattableString.Invariant($"{count}/{total}");
    }
}
