namespace Dravik;

/// <summary>Sends its object along a path, through the places where some others are when it starts.</summary>
public sealed class ObjectMovePathAnimation : Component
{
    internal List<SceneObject> pointTransforms = [];
    internal PathType pathType = PathType.CatmullRom;
    internal float delay;
    internal float duration = 1;
    internal Ease ease = Ease.Linear;
    internal int loop = 1;
    internal LoopType loopType;

    protected override void OnFirstActive() =>
        Owner
            .FollowPath(pointTransforms.ConvertAll(point => point.Position), pathType, duration)
            .Eased(ease)
            .Loops(loop, loopType)
            .After(delay);
}
