namespace Dravik;

/// <summary>Notices a swipe to the left or to the right.</summary>
public sealed class DragNgangCheck() : SwipeCheck(Vector2.UnitX)
{
    internal Action? _swipeLeft;
    internal Action? _swipeRight;

    protected override void OnSwipe(bool isBackwards) => (isBackwards ? _swipeLeft : _swipeRight)?.Invoke();
}
