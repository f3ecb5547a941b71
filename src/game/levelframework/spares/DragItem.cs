namespace Tozzle;

/// <summary>Follows the pointer, and leaves what a press and a release mean to its object's <see cref="IDrag"/>.</summary>
public sealed class DragItem : Component
{
    protected override void OnPointerDown() => Owner.Find<IDrag>()?.OnDown();

    protected override void OnPointerDrag() => Owner.Position = Pointer.World;

    protected override void OnPointerUp() => Owner.Find<IDrag>()?.OnUp();
}
