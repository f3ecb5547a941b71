namespace Tozzle;

/// <summary>Puts its object away a while after each time it is shown.</summary>
public sealed class DisableMe : Component
{
    internal bool isPool;
    internal float time;

    protected override void OnEnabled() => StartRoutine(Helper.StartAction(PutAway, time));

    private void PutAway()
    {
        if (isPool)
            ObjectPool.Current.Return(Owner);
        else
            Owner.SetActive(false);
    }
}
