namespace Tozzle;

/// <summary>A speaker who is drawn on a canvas.</summary>
public sealed class ConversationCharacter : Speaker
{
    internal SkeletonAnimation _skeletonGraphic = null!;

    private protected override SkeletonAnimation Body => _skeletonGraphic;
}
