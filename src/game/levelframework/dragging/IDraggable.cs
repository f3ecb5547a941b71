namespace Tozzle;

/// <summary>What differs between the kinds of thing that a <see cref="Drag"/> carries.</summary>
internal interface IDraggable
{
    bool IsRunning { get; }

    bool MayMove { get; }

    void PickUp();

    void Drop();

    /// <summary>Undoes a drag that led nowhere.</summary>
    void Miss();
}
