namespace Dravik;

/// <summary>Notices a swipe along one axis that begins on its object and ends anywhere.</summary>
public abstract class SwipeCheck(Vector2 axis) : GatedInput
{
    /// <summary>How far a swipe must go, and how far to the side it may stray, in world units.</summary>
    internal float _threshhold = 1;

    private Vector2? _start;

    public override void SetReturn(bool val)
    {
        base.SetReturn(val);
        _start = null;
    }

    protected abstract void OnSwipe(bool isBackwards);

    protected override void OnPointerDown() => _start = Pointer.World;

    protected override void OnUpdate()
    {
        if (_return || !Pointer.WasReleased || Pointer.PressedOnUI || _start is not { } start)
            return;

        // A release off to the side keeps the press, and the next release is measured from it.
        var swipe = Pointer.World - start;
        var along = Vector2.Dot(swipe, axis);
        if (Vector2.Distance(swipe, axis * along) > _threshhold)
            return;

        _start = null;
        if (swipe.Length() >= _threshhold)
            OnSwipe(isBackwards: along < 0);
    }
}
