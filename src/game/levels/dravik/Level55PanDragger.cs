namespace Dravik;

/// <summary>A dragger that takes no notice of the input switch, so it can be carried while a scripted move runs.</summary>
public sealed class Level55PanDragger : DraggerFreely
{
    protected override bool FollowsInputSwitch => false;
}
