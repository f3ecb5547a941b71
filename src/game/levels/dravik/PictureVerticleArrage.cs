namespace Dravik;

/// <summary>One strip of pictures that wraps round as it is swiped along.</summary>
/// <remarks>
/// The first piece repeats the last real one and the last piece repeats the first, so that the real pieces
/// are 1 to n − 2 and a slide past either end lands on a copy, from which the row jumps to the original.
/// </remarks>
public sealed class PictureVerticleArrage : Component
{
    /// <summary>The space between two pieces laid out in a row, in the row's units.</summary>
    private const float Gap = 4;

    private const int FirstPiece = 1;

    /// <summary>The row of pieces that moves.</summary>
    internal SceneObject _objectToDrag = null!;

    /// <summary>The pieces in order, wrap copies included.</summary>
    internal BoxCollider[] _boxCollider2Ds = [];

    /// <summary>The row's local x that shows each piece.</summary>
    internal float[] _positions = [];

    internal float _tweenTime = 0.5f;
    internal Ease _ease = Ease.InOutQuad;

    private int _currentIndex;

    public int CurrentIndex => _currentIndex;

    private int LastPiece => _boxCollider2Ds.Length - 2;

    public void SwipeLeft() => Slide(+1);

    public void SwipeRight() => Slide(-1);

    /// <summary>Lays the pieces out in a row, each beside the one before.</summary>
    public void Setup()
    {
        for (var i = 1; i < _boxCollider2Ds.Length; i++)
        {
            var (before, piece) = (_boxCollider2Ds[i - 1].Owner, _boxCollider2Ds[i].Owner);
            var x =
                before.LocalPosition.X
                + WidthOf(_boxCollider2Ds[i - 1]) / 2
                + WidthOf(_boxCollider2Ds[i]) / 2;
            piece.LocalPosition = new Vector2(x + Gap, 0);
        }
    }

    public void SwipeLeft001() => Nudge(0.01f);

    public void SwipeLeft01() => Nudge(0.1f);

    public void SwipeLeft1() => Nudge(1);

    public void SwipeRight001() => Nudge(-0.01f);

    public void SwipeRight01() => Nudge(-0.1f);

    public void SwipeRight1() => Nudge(-1);

    // A strip starts neither on its first real piece nor on its last.
    protected override void OnFirstActive() => SnapTo(Engine.Current.Random.Next(FirstPiece + 1, LastPiece));

    private static float WidthOf(BoxCollider piece) => piece.Size.X * piece.Owner.LocalScale.X;

    private void Slide(int step)
    {
        var target = _currentIndex + step;
        _currentIndex = ExtensionMethods.WrapInt(FirstPiece, LastPiece + 1, target);
        EventManager.DisablePlayerActivities?.Invoke(true);
        _objectToDrag
            .LocalMoveXTo(_positions[target], _tweenTime)
            .Eased(_ease)
            .OnComplete(() =>
            {
                if (target != _currentIndex)
                    SnapTo(_currentIndex);
                EventManager.DisablePlayerActivities?.Invoke(false);
            });
    }

    private void SnapTo(int index)
    {
        _currentIndex = index;
        _objectToDrag.LocalPosition = new Vector2(_positions[index], _objectToDrag.LocalPosition.Y);
    }

    private void Nudge(float units) => _objectToDrag.LocalPosition += new Vector2(units, 0);
}
