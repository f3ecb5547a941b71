namespace Tozzle;

/// <summary>An item that shows itself at the first pull, whatever its action type.</summary>
public sealed class ItemTriggerDragDrop : ItemTriger
{
    protected override void OnPointerDrag()
    {
        ShowSprite();
        base.OnPointerDrag();
    }
}
