namespace Tozzle;

/// <summary>Hears from a <see cref="DragItem"/> on the same object.</summary>
public interface IDrag
{
    void OnDown();

    void OnUp();
}
