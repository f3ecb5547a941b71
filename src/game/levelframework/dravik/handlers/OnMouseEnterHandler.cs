namespace Dravik;

/// <summary>Turns presses on its object into designer events.</summary>
public sealed class OnMouseEnterHandler : OnEnterBase
{
    public Action? OnDownEvent { get; set; }

    /// <summary>Every frame that the press is held.</summary>
    public Action? OnMouseDragEvent { get; set; }

    /// <summary>The end of a tap; a press that lasted longer ends without it.</summary>
    public Action? OnMouseUpEvent { get; set; }

    protected override void OnPointerDown() => Report(OnDownEvent);

    protected override void OnPointerDrag() => Report(OnMouseDragEvent);

    protected override void OnPointerUp()
    {
        if (CheckClick.Instance is { IsDrag: false })
            Report(OnMouseUpEvent);
    }
}
