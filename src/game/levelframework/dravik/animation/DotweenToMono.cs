namespace Dravik;

/// <summary>Runs a number from one value to another, over and over.</summary>
public abstract class DotweenToMono : Component
{
    internal float _start;
    internal float _end;
    internal float _time;
    internal Ease _ease;

    /// <summary>Seconds from the start of one run to the start of the next.</summary>
    internal float _timeBreak;

    private Tween? _t;

    protected bool _return { get; private set; }

    /// <summary>Asks for the effect to rest. The runs go on beneath it.</summary>
    public virtual void Kill(bool val) => _return = val;

    protected abstract void Change(float va);

    protected override void OnFirstActive() => Owner.Every(_timeBreak, Restart);

    private void Restart()
    {
        _t?.Kill();
        _t = Tween.Float(Owner, _start, _end, _time, Change).Eased(_ease);
    }
}
