namespace Tozzle.Platform;

/// <summary>An animation with its names resolved against a rig, ready to be sampled every frame.</summary>
internal sealed class Clip
{
    private readonly (int Index, float AtRest, Curve Curve)[] curves;

    public Clip(Animation animation, Rig rig)
    {
        if (animation.Duration <= 0)
            throw new ArgumentException($"The animation \"{animation.Name}\" of {rig.Name} takes no time.");
        Animation = animation;
        curves =
        [
            .. animation.Curves.Select(c => (rig.IndexOf(c.Target, c.Channel), c.Channel.Rest(), c.Curve)),
        ];
        foreach (var key in animation.Attachments)
            rig.CheckAttachment(key.Slot, key.Attachment);
        Switches =
        [
            .. animation
                .Attachments.OrderBy(key => key.Time)
                .GroupBy(key => key.Slot, (slot, keys) => (rig.IndexOfSlot(slot), keys.ToArray())),
        ];
    }

    public Animation Animation { get; }

    /// <summary>The attachment keys of each keyed slot, in order of time.</summary>
    public (int Slot, AttachmentKey[] Keys)[] Switches { get; }

    public void AddTo(Span<float> channels, float time)
    {
        foreach (var (index, rest, curve) in curves)
            channels[index] += curve(time) - rest;
    }
}
