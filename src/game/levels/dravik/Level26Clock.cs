namespace Dravik;

/// <summary>A clock to drop on an object. The object under it is the one on the collider that it met last.</summary>
public class Level26Clock : Component
{
    internal Collider _collider = null!;
    internal ColliderEnterHandler _colliderEnterHandler = null!;

    /// <summary>Acts on the object under the clock; the plain clock does nothing.</summary>
    public virtual void ChangeOtherObject() { }

    protected Level26Object? Under => _colliderEnterHandler.CollisionBox?.Owner.FindAbove<Level26Object>();

    protected override void OnCreated()
    {
        _collider ??= Owner.FindAll<Collider>().First();
        _colliderEnterHandler ??= Owner.FindAll<ColliderEnterHandler>().First();
    }
}

/// <summary>Winds what it is dropped on back to its past.</summary>
public sealed class Level26ClockPast : Level26Clock
{
    public override void ChangeOtherObject() => Under?.ChangeToPast();
}

/// <summary>Winds what it is dropped on on to its future.</summary>
public sealed class Level26ClockFuture : Level26Clock
{
    public override void ChangeOtherObject() => Under?.ChangeToFuture();
}
