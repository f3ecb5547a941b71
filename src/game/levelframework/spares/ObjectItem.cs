namespace Tozzle;

/// <summary>A draggable thing that others can recognise.</summary>
public sealed class ObjectItem : DragDowUpHold
{
    internal int ID;
    internal ItemType ItemType;
}
