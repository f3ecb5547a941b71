namespace Tozzle;

/// <summary>The gesture that an <see cref="ItemTriger"/> answers to.</summary>
public enum ItemActionType
{
    NONE,
    Drag,
    Tap,
    DragDrop,
    DragDropEnd,
}
