namespace Dravik;

/// <summary>Plays its object's designer tween afresh at an interval.</summary>
public sealed class ControlDotweenProLoop : Component
{
    internal float _timeStart;
    internal float _timeBetweenLoop = 3;

    protected override void OnFirstActive()
    {
        var tween = Owner.Get<DesignerTween>();
        Owner.Every(_timeBetweenLoop, () => tween.Play()).After(_timeStart);
    }
}
