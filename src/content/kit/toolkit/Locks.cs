using Dravik;

namespace Tozzle.Content;

/// <summary>
/// Gestures that act once and then lock for good: presses pass through the thing after that. With a condition the
/// lock closes only after an action at which it holds, so a turn that fell short may be tried again.
/// </summary>
internal static class Locks
{
    public static OnMouseEnterHandler Once(this OnMouseEnterHandler tap, Func<bool>? until = null)
    {
        var once = new OnceLock(tap, until);
        tap.OnDownEvent = once.Guard(tap.OnDownEvent);
        return tap;
    }

    /// <summary>Only a swipe the way that something listens for closes the lock.</summary>
    public static DragNgangCheck Once(this DragNgangCheck swipe, Func<bool>? until = null)
    {
        var once = new OnceLock(swipe, until);
        (swipe._swipeLeft, swipe._swipeRight) = (once.Guard(swipe._swipeLeft), once.Guard(swipe._swipeRight));
        return swipe;
    }

    public static DragDocCheck Once(this DragDocCheck swipe, Func<bool>? until = null)
    {
        var once = new OnceLock(swipe, until);
        (swipe._swipeUp, swipe._swipeDown) = (once.Guard(swipe._swipeUp), once.Guard(swipe._swipeDown));
        return swipe;
    }

    /// <summary>Judged at the release.</summary>
    public static RotateHandler360 Once(this RotateHandler360 turn, Func<bool>? until = null)
    {
        turn._onRelease = new OnceLock(turn, until).Guard(turn._onRelease);
        return turn;
    }

    private sealed class OnceLock(Component handler, Func<bool>? until)
    {
        private bool isLocked;

        public Action? Guard(Action? action) =>
            action is null
                ? null
                : () =>
                {
                    if (isLocked)
                        return;
                    action();
                    if (until?.Invoke() == false)
                        return;
                    isLocked = true;
                    handler.Owner.Get<Collider>().IsEnabled = false;
                };
    }
}
