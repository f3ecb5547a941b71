namespace Tozzle.Content;

/// <summary>
/// The boy talks while he describes a part, which is when the buttons take their new pictures, and watches
/// the slate while a version is chosen. Nothing he does gives away whether a pick was right.
/// </summary>
internal sealed class Witness(Level_15 level, SkeletonAnimation boy) : Component
{
    private const float DescribeSeconds = 4;

    private Sprite? offered;

    public void AddTo(SceneObject root) => root.Add(this);

    protected override void OnUpdate()
    {
        if (level.IsRevealed)
        {
            IsEnabled = false;
            return;
        }
        var shown = level.option0._image.Sprite;
        if (shown == offered)
            return;
        offered = shown;
        boy.React("talk", then: "watch", seconds: DescribeSeconds);
    }
}
