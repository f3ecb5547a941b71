namespace Dravik;

/// <summary>What toolkit levels ask of a skeleton.</summary>
public static class SpineAnimationExtension
{
    /// <summary>Replaces what plays on the track. A skeleton has track 0 only.</summary>
    public static TrackEntry PlayAnimation(
        this SkeletonAnimation skeleton,
        int trackIndex,
        string animationName,
        bool loop
    )
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(trackIndex, 0);
        return skeleton.SetAnimation(animationName, loop);
    }

    public static void SlotNull(this SkeletonAnimation? skeleton, string slot) => skeleton?.ClearSlot(slot);

    /// <summary>Shows the attachment that bears the slot's own name, or else the one named.</summary>
    public static void ReturnSlot(
        this SkeletonAnimation? skeleton,
        string slot,
        string? attachmentName = null
    ) => skeleton?.SetAttachment(slot, attachmentName ?? slot);
}
