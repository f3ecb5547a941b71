namespace Tozzle.Content;

/// <summary>Fades its object nearly out as either of two others grows over it.</summary>
internal sealed class GivesWay(SceneObject one, SceneObject other) : Component
{
    private const float Faintest = 0.15f;

    protected override void OnLateUpdate() =>
        Owner.Opacity = float.Lerp(1, Faintest, Math.Max(Grown(one), Grown(other)));

    private static float Grown(SceneObject thing) => thing.IsLive ? thing.LocalScale.X : 0;
}
