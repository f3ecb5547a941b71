namespace Tozzle.Platform;

// The links of the chain that describes a tween.
public abstract partial class Tween
{
    private Ease ease = Ease.OutQuad;
    private float delay;
    private int loops = 1;
    private LoopType loopType;
    private bool isUnscaled;
    private Action? started;
    private Action? updated;
    private Action? completed;
    private Action? killed;

    internal object? Id { get; private set; }

    private protected bool IsRelative { get; private set; }

    public Tween Eased(Ease curve) => With(ease = curve);

    public Tween After(float seconds) => With(delay = seconds);

    /// <summary>How many times it plays in all, or <see cref="Forever"/>.</summary>
    public Tween Loops(int count, LoopType type = LoopType.Restart) =>
        With((loops, loopType) = (count, type));

    /// <summary>Goes on while game time is stopped.</summary>
    public Tween Unscaled() => With(isUnscaled = true);

    /// <summary>The end value is an amount to add to the starting value.</summary>
    public Tween Relative() => With(IsRelative = true);

    /// <summary>Lets <see cref="KillAll"/> find it.</summary>
    public Tween WithId(object id) => With(Id = id);

    public Tween OnStart(Action action) => With(started += action);

    public Tween OnUpdate(Action action) => With(updated += action);

    public Tween OnComplete(Action action) => With(completed += action);

    /// <summary>Runs in place of the completion when the tween is cut short.</summary>
    public Tween OnKill(Action action) => With(killed += action);

    public TweenAwaiter GetAwaiter() => new(this);

    private Tween With<T>(T _) => this;
}
