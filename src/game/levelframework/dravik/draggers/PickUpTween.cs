/*
 * Turns and scales its object to one of two fixed local poses, at once or eased, through Pose.
 */
namespace Dravik;

/// <summary>Gives its object one pose in the hand and another at rest.</summary>
public sealed class PickUpTween : Component
{
    internal bool _pickupTween;
    internal float _tweenUpTime;
    internal float _pickUpRotation;
    internal Vector2 _pickUpScale = Vector2.One;

    internal bool _pickdownTween;
    internal float _tweenDownTime;
    internal float _pickDownRotation;
    /// <summary>
    /// The resting pose is not read from the object: one drawn at scale 2 comes down at 1 unless
    /// this is set.
    /// </summary>
    internal Vector2 _pickDownScale = Vector2.One;

    public void TweenPickUp() => Pose(_pickUpRotation, _pickUpScale, _pickupTween, _tweenUpTime);

    public void TweenPickDown() => Pose(_pickDownRotation, _pickDownScale, _pickdownTween, _tweenDownTime);

    private void Pose(float rotation, Vector2 scale, bool isAnimated, float seconds)
    {
        // A pose still easing would otherwise go on writing against the new one.
        Owner.KillTweens();
        if (!isAnimated)
        {
            (Owner.LocalRotation, Owner.LocalScale) = (rotation, scale);
            return;
        }
        Owner.RotateTo(rotation, seconds).Eased(Ease.InOutQuad);
        Owner.ScaleTo(scale, seconds).Eased(Ease.InOutQuad);
    }
}
