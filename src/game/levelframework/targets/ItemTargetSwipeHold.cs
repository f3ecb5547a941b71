/*
 * Completes its target when a drag gets MinimumSwipeDistance away from where the press began, in a
 * direction that _SwipeDirection allows. The press arms it if gestures are taken, and the first
 * drag that is long enough disarms it before the direction is judged, so one press gives one
 * verdict.
 */
namespace Tozzle;

/// <summary>Done by a swipe the right way. A swipe the wrong way uses up the press.</summary>
public sealed class ItemTargetSwipeHold : BaseItemTarget
{
    internal SwipeDirection _SwipeDirection;
    internal float MinimumSwipeDistance = 0.2f;

    private bool IsSwiping;
    private Vector2 StartTouchPos;

    protected override void OnPointerDown() =>
        (IsSwiping, StartTouchPos) = (GameplayController.TakesGestures, Pointer.World);

    protected override void OnPointerUp() => IsSwiping = false;

    protected override void OnPointerDrag()
    {
        var swipe = Pointer.World - StartTouchPos;
        if (!IsSwiping || !GameplayController.TakesGestures || swipe.Length() < MinimumSwipeDistance)
            return;
        IsSwiping = false;
        if (Accepts(swipe))
            CallbackEnd?.Invoke();
    }

    private bool Accepts(Vector2 swipe)
    {
        // A swipe of (0.3, -0.1) counts as Horizotal and Right. On a tie, such as (0.2, 0.2), the
        // vertical pair is taken.
        var (axis, direction) =
            Math.Abs(swipe.X) > Math.Abs(swipe.Y)
                ? (SwipeDirection.Horizotal, swipe.X > 0 ? SwipeDirection.Right : SwipeDirection.Left)
                : (SwipeDirection.Vertical, swipe.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down);
        return _SwipeDirection == direction
            || _SwipeDirection == axis
            || _SwipeDirection == SwipeDirection.ALL;
    }
}
