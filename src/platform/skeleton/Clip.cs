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
        foreach (var (slot, names, _) in animation.Attachments)
        foreach (var name in names)
            rig.CheckAttachment(slot, name);
        Switches = [.. animation.Attachments.Select(timeline => (rig.IndexOfSlot(timeline.Slot), timeline))];
    }

    public Animation Animation { get; }

    public (int Slot, AttachmentTimeline Timeline)[] Switches { get; }

    public void AddTo(Span<float> channels, float time)
    {
        foreach (var (index, rest, curve) in curves)
            channels[index] += curve(time) - rest;
    }
}
