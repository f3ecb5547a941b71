namespace Dravik;

/// <summary>Loops an animation of a skeleton, chosen by name or by its place in a list.</summary>
public sealed class PlaySpineAnim : Component
{
    internal SkeletonAnimation _skeleton = null!;
    internal string[] _animationName = [];

    public void PlayAnim(string animationName) => _skeleton.PlayAnimation(0, animationName, true);

    public void PlayAnim(int animIndex) => PlayAnim(_animationName[animIndex]);
}
