namespace Tozzle.Content;

/// <summary>Stops a skeleton, which is then neither posed nor drawn, while it is beside the screen.</summary>
internal sealed class Offstage(SkeletonAnimation skeleton) : Component
{
    /// <summary>No one in a crowd reaches further than this from their marker.</summary>
    private const float Reach = 2.5f;

    protected override void OnUpdate() =>
        skeleton.IsEnabled = Camera.Main.View.Grown(Reach).Contains(Owner.Position);
}
