/*
 * Hops its object to where _des stands when DoJump is called, not following it if it moves later;
 * _callback is read only on landing.
 */
namespace Dravik;

/// <summary>Makes its object hop to a place.</summary>
public sealed class DoJumpTween : Component
{
    internal SceneObject _des = null!;
    internal float _jumpForce;
    internal int _jumpNum = 1;
    internal float _time = 1;
    internal Ease _ease = Ease.Linear;
    internal Action? _callback;

    public void DoJump() =>
        Owner
            .JumpTo(_des.Position, _jumpForce, _jumpNum, _time)
            .Eased(_ease)
            .OnComplete(() => _callback?.Invoke());
}
