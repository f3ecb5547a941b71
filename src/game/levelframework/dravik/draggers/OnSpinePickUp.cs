namespace Dravik;

/// <summary>Draws a skeleton in front of the scene while it is carried.</summary>
public sealed class OnSpinePickUp : Component
{
    internal SkeletonAnimation? _skeletonAnimation;

    private int? _startLayer;

    private SkeletonAnimation Skeleton => _skeletonAnimation ??= Owner.FindAll<SkeletonAnimation>().First();

    public void OnStartDrag()
    {
        // A drag that never reported its end must not make the carried order the resting one.
        _startLayer ??= Skeleton.SortingOrder;
        Skeleton.SortingOrder = SpriteHandler.CarriedOrder;
    }

    public void OnEndDrag()
    {
        Skeleton.SortingOrder = _startLayer ?? Skeleton.SortingOrder;
        _startLayer = null;
    }
}
