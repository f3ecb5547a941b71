namespace Dravik;

/// <summary>Remembers, for good, that its object was once dropped in the right place.</summary>
public sealed class DragCorrectHandler : Component
{
    internal Action? _dragCorrectEvent;

    private bool _dragCorrectEnd;

    /// <summary>Whether the object is over its right place now.</summary>
    public bool DragCorrect1 { get; set; }

    public void OnEndDrag()
    {
        if (!DragCorrect1)
            return;
        _dragCorrectEnd = true;
        _dragCorrectEvent?.Invoke();
    }

    public bool Check() => _dragCorrectEnd;
}
