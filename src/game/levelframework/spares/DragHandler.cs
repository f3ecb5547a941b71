namespace Tozzle;

/// <summary>A widget that is dragged from one list into another, or else goes back to where it was.</summary>
public sealed class DragHandler : Component
{
    internal float offsetX = 40;
    internal float offsetY = 40;
    internal SceneObject parentRect = null!;
    internal SceneObject homeWrapper = null!;
    internal SceneObject targetRect = null!;
    internal SceneObject targetWrapper = null!;

    private int siblingIndex;

    protected override void OnFirstActive() => siblingIndex = Owner.SiblingIndex;

    protected override void OnPointerDown()
    {
        Owner.SetParent(parentRect, keepWorldPose: true);
        // It must not hide what it is dropped on.
        Owner.IgnoresPresses = true;
    }

    protected override void OnPointerDrag() =>
        Owner.Position = Camera.Main.ScreenToWorld(Pointer.Screen + new Vector2(offsetX, offsetY));

    protected override void OnPointerUp()
    {
        Owner.IgnoresPresses = false;
        var isOnTarget = targetRect.SelfAndDescendants().Contains(Pointer.Hovered?.Owner);
        Owner.SetParent(isOnTarget ? targetWrapper : homeWrapper, keepWorldPose: true);
        if (!isOnTarget)
            Owner.SiblingIndex = siblingIndex;
    }
}
