namespace Dravik;

/// <summary>The colliders of one step of a level that must be played step by step.</summary>
public sealed record TuanTuTungBuoc(string Name, Collider[] Collider2Ds)
{
    /// <summary>Leaves the group's handlers without a target. The colliders stay enabled.</summary>
    public void OffAllCollider() => Aim(null);

    public void OnAllCollider()
    {
        foreach (var collider in Collider2Ds)
            collider.IsEnabled = true;
    }

    /// <summary>Enables the group and gives its handlers a target.</summary>
    public void OnAllCollider(Collider col)
    {
        OnAllCollider();
        Aim(col);
    }

    private void Aim(Collider? target)
    {
        foreach (var collider in Collider2Ds)
            collider.Owner.Find<ColliderEnterHandlerByBox>()?.TargetCollider = target;
    }
}
