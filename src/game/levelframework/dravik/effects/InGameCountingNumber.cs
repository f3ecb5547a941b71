namespace Dravik;

/// <summary>Shows the level's count, as "3/15", from the first time that the bus brings one.</summary>
public sealed class InGameCountingNumber : Component
{
    private bool hasCount;

    protected override void OnCreated() => EventManager.UpdateCountingInGame += Show;

    protected override void OnDestroyed() => EventManager.UpdateCountingInGame -= Show;

    protected override void OnFirstActive() => Owner.SetActive(hasCount);

    private void Show(float count, float total)
    {
        hasCount = true;
        Owner.SetActive(true);
        Owner.Get<Label>().Text = FormattableString.Invariant($"{count}/{total}");
    }
}
