namespace Dravik;

/// <summary>
/// A curtain that opens at a swipe its way, pressed on it and released anywhere. A release that falls short keeps
/// the press, so the next release, wherever it is, is measured from the same start.
/// </summary>
public sealed class Level39Curtain : GatedInput
{
    internal float _deltaThreshold = 0.75f;
    internal Collider _col = null!;

    /// <summary>What shows once it is open.</summary>
    internal SceneObject[] _curtain = [];
    internal Action? _callback;

    /// <summary>Opens by a swipe to the left, or else to the right.</summary>
    internal bool _left;

    /// <summary>Where the press began; zero while there is none.</summary>
    internal Vector2 _start;

    public void OnStartDrag()
    {
        if (!_return)
            _start = ExtensionMethods.GetMousePos();
    }

    /// <summary>Judges the swipe from its start to where the pointer is now.</summary>
    public void OnEndDrag()
    {
        if (_start == Vector2.Zero)
            return;
        var x = ExtensionMethods.GetMousePos().X;
        var isItsWay = _left ? x < _start.X : x > _start.X;
        if (!isItsWay || MathF.Abs(x - _start.X) < _deltaThreshold)
            return;
        _col.IsEnabled = false;
        foreach (var shown in _curtain)
            shown.SetActive(true);
        _callback?.Invoke();
        _start = Vector2.Zero;
    }

    protected override void OnPointerDown() => OnStartDrag();

    protected override void OnUpdate()
    {
        if (Pointer.WasReleased)
            OnEndDrag();
    }
}
