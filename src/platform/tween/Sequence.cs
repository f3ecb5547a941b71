namespace Tozzle.Platform;

/// <summary>Tweens, pauses and calls in a row. When it loops, each step reads its starting value anew.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> steps = [];
    private float length;

    internal Sequence(SceneObject owner)
        : base(owner, owner) => Eased(Ease.Linear);

    private protected override float CycleLength => length;

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(length, tween);

    public Sequence Then(Action call) => Then(Pause(Owner, 0).OnComplete(call));

    public Sequence ThenWait(float seconds) => Then(Pause(Owner, seconds));

    /// <summary>Plays the tween together with the step before it.</summary>
    public Sequence With(Tween tween) => Insert(steps.Count > 0 ? steps[^1].Start : 0, tween);

    public override void Kill()
    {
        base.Kill();
        steps.ForEach(step => step.Tween.Kill());
    }

    private protected override void BeginNextCycle() => steps.ForEach(static step => step.Tween.Rewind());

    private protected override void Apply(float progress)
    {
        foreach (var (start, tween) in steps)
        {
            if (!tween.Owner.IsDestroyed)
                tween.Seek(progress * length - start);
        }
    }

    private Sequence Insert(float start, Tween tween)
    {
        tween.IsStep = true;
        steps.Add((start, tween));
        length = Math.Max(length, start + tween.TotalLength);
        return this;
    }
}
