namespace Tozzle.Content;

/// <summary>The stand-in for a prop that a skeleton draws. Until a drag shows it, it rides unseen on the slot.</summary>
internal sealed class SlotDouble(SkeletonAnimation skeleton, string slot, SpriteRenderer look) : Component
{
    /// <summary>
    /// A child of the skeleton, named after the slot. A slot that is empty for now stands in with the picture
    /// that bears its name, which a script or an animation shows later.
    /// </summary>
    public static SceneObject Make(SkeletonAnimation skeleton, string slot)
    {
        var sprite = skeleton.SlotSprite(slot, out var matrix) ?? StandIn(skeleton, slot, out matrix);
        var prop = skeleton.Owner.AddChild(slot);
        prop.LocalPosition = Vector2.Transform(sprite.Bounds.Center, matrix);
        prop.LocalScale = matrix.AxisLengths();
        var look = prop.Add(
            new SpriteRenderer { Sprite = sprite.Moved(-sprite.Bounds.Center), IsEnabled = false }
        );
        return prop.Add(new SlotDouble(skeleton, slot, look)).Owner;
    }

    private static Sprite StandIn(SkeletonAnimation skeleton, string slot, out Matrix3x2 matrix)
    {
        var shown = skeleton.GetAttachment(slot);
        skeleton.ShowSlot(slot);
        var sprite = skeleton.SlotSprite(slot, out matrix);
        skeleton.SetAttachment(slot, shown);
        return sprite
            ?? throw new InvalidOperationException(
                $"The slot \"{slot}\" of {skeleton.Owner} has nothing to drag."
            );
    }

    protected override void OnLateUpdate()
    {
        if (!look.IsEnabled && skeleton.SlotBounds(slot) is { } bounds)
            Owner.LocalPosition = bounds.Center;
    }
}
