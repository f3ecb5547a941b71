namespace Tozzle.Platform;

/// <summary>Reads the starting state, and returns what shows any point of the way from 0 to 1.</summary>
internal delegate Action<float> TweenPlan(bool isRelative);

/// <summary>A tween of one thing along one curve.</summary>
internal sealed class CurveTween(SceneObject owner, object? target, float seconds, TweenPlan plan)
    : Tween(owner, target)
{
    private Action<float>? show;

    private protected override float CycleLength => seconds;

    private protected override void Begin() => show = plan(IsRelative);

    private protected override void Apply(float progress) => show!(progress);
}
