namespace Dravik;

/// <summary>Lets a dropped object act on the receiver beneath it.</summary>
public class ObjectDrag : Component
{
    internal ColliderEnterHandlerBase? _colliderEnterHandler;

    public virtual void PutAffectOnReceivedObject()
    {
        _colliderEnterHandler ??= Owner.Find<ColliderEnterHandlerBase>();
        _colliderEnterHandler?.CollisionBox?.Owner.Find<ObjectReceive>()?.ReceiveAndPlay();
    }
}
