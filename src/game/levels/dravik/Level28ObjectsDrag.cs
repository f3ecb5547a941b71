namespace Dravik;

/// <summary>A thing to give to a boy of level 28: it acts on the boy whom it was dropped on.</summary>
public sealed class Level28ObjectsDrag : Component
{
    internal Lv28E _type;

    /// <summary>Its own, unless the template gives another.</summary>
    internal ColliderEnterHandlerBase? _colliderEnterHandler;

    public void PutAffectOnReceivedObject()
    {
        _colliderEnterHandler ??= Owner.Find<ColliderEnterHandlerBase>();

        // Let go over nobody, it does nothing, and the step stays to be done.
        if (_colliderEnterHandler?.CollisionBox?.Owner.FindAbove<Level28Boys>() is not { } boy)
            return;
        switch (_type)
        {
            case Lv28E.HW:
                boy.DoHomeworkAndCry();
                break;
            case Lv28E.Ipad:
                boy.DoIpad();
                break;
            case Lv28E.Cry:
                boy.DoParentFound();
                break;
            case Lv28E.Sticker:
                boy.DoSticker();
                break;
            case Lv28E.Balloon:
                boy.DoBalloonFlyOut();
                break;
            case Lv28E.Rocket:
                boy.DoRocketFlyOut();
                break;
        }
    }
}
