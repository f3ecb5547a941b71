/*
 * Passes each call on to the skeleton of its own object, and keeps no state between calls.
 */
namespace Dravik;

/// <summary>The operations of its object's skeleton, in the shape that designer events call.</summary>
public sealed class SpineController : Component
{
    /// <summary>
    /// Looked up afresh at each use, so a skeleton swapped on the object is picked up.
    /// </summary>
    public SkeletonAnimation SkeletonAnimation => Owner.Get<SkeletonAnimation>();

    public void _SetAnimationLoop(string name) => SkeletonAnimation.SetAnimation(name, loop: true);

    public void _SetAnimationNotLoop(string name) => SkeletonAnimation.SetAnimation(name, loop: false);

    public void _AddAnimationLoop(string name) => SkeletonAnimation.AddAnimation(name, loop: true);

    public void _AddAnimationNotLoop(string name) => SkeletonAnimation.AddAnimation(name, loop: false);

    public void _SetSlotNull(string slotName) => SkeletonAnimation.ClearSlot(slotName);

    /// <summary>
    /// The name is a slot's; no attachment can be chosen here.
    /// </summary>
    public void _SetAttactmentToSlot(string name) => SkeletonAnimation.ShowSlot(name);
}
