namespace Dravik;

/// <summary>Follows the finger, and snaps onto its destination when it is dropped near enough.</summary>
public class DraggerFreelyReachDes : DraggerFreely
{
    private const float SnapSeconds = 0.2f;

    internal Action? _onStartDragCorrect;
    internal Action? _onDragCorrect;
    internal float _targetDistanceThreshold = 0.5f;

    public SceneObject? Destination { get; set; }

    /// <summary>Whether it is near enough to its destination.</summary>
    public virtual bool Check() =>
        Destination is not null
        && Vector2.Distance(Owner.Position, Destination.Position) <= _targetDistanceThreshold;

    protected override void OnPointerUp()
    {
        if (_return || CheckClick.Instance is not { IsDrag: true })
            return;
        DoneDragEvent?.Invoke();
        if (Check())
            TweenToDes();
    }

    protected void TweenToDes()
    {
        if (Destination is not { } place)
            return;
        // The destination may be on the move, so it is looked up at every step.
        var from = Owner.Position;
        Tween
            .Float(
                Owner,
                0,
                1,
                SnapSeconds,
                part => Owner.Position = Vector2.Lerp(from, place.Position, part)
            )
            .Eased(Ease.InOutQuad)
            .OnStart(() => _onStartDragCorrect?.Invoke())
            .OnComplete(() => _onDragCorrect?.Invoke());
    }
}
