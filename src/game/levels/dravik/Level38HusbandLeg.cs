namespace Dravik;

/// <summary>The husband's leg: turned far enough and let go, it starts the trick of his feet; else it drops back.</summary>
public sealed class Level38HusbandLeg : Component
{
    internal Vector2 _fromTo = new(220, 280);

    /// <summary>What the template makes of the smell.</summary>
    internal Action? _smellyFeet;

    private static Level38Controller Level => Level38Controller.Instance!;

    /// <summary>Whether the leg has started its trick, after which it turns no more.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Called at the release of the turn.</summary>
    public void Check()
    {
        var angle = (Owner.Rotation % 360 + 360) % 360;
        if (angle >= _fromTo.X && angle <= _fromTo.Y)
        {
            IsDone = true;
            Level.HusbandFeetSmellEventInvoke();
        }
        else
            Owner.Rotation = 0;
    }

    protected override void OnCreated() => Level.HusbandFeetSmellEvent += () => _smellyFeet?.Invoke();
}
