namespace Dravik;

/// <summary>Notices a swipe up or down.</summary>
public sealed class DragDocCheck() : SwipeCheck(Vector2.UnitY)
{
    internal Action? _swipeUp;
    internal Action? _swipeDown;

    protected override void OnSwipe(bool isBackwards) => (isBackwards ? _swipeDown : _swipeUp)?.Invoke();
}
