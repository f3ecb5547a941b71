namespace Tozzle;

/// <summary>A speaker who stands in the scene.</summary>
public sealed class ConversationCharacterGO : Speaker
{
    internal SkeletonAnimation _skeletonAnimation = null!;

    private protected override SkeletonAnimation Body => _skeletonAnimation;
}
