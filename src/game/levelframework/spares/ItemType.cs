namespace Tozzle;

/// <summary>Whether an item is the thing that moves or the thing it is brought to.</summary>
public enum ItemType
{
    Object,
    Targer,
}
