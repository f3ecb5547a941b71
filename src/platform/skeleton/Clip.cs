/*
 * Turns an animation's targets and slots into indices once, while the rig is being built, so that
 * an unknown name fails there and not during play. Curves that hold one value are kept as plain
 * offsets and need no call. Track sums the playing clip into its channels, and Skeleton adds the
 * ambient ones on top.
 */
namespace Tozzle.Platform;

/// <summary>An animation with its names resolved against a rig, ready to be sampled every frame.</summary>
internal sealed class Clip
{
    private readonly (int Index, float AtRest, Curve Curve)[] curves;

    /// <summary>What the level curves add to their channels, whatever the time.</summary>
    private readonly (int Index, float Offset)[] levels;

    public Clip(Animation animation, Rig rig)
    {
        // An ambient clip's time is the age modulo its duration, which a zero would turn into NaN.
        if (animation.Duration <= 0)
            throw new ArgumentException($"The animation \"{animation.Name}\" of {rig.Name} takes no time.");
        Animation = animation;
        List<(int, float, Curve)> moving = [];
        List<(int, float)> level = [];
        foreach (var (target, channel, curve) in animation.Curves)
        {
            var (index, rest) = (rig.IndexOf(target, channel), channel.Rest());
            if (Level.Holds(curve, out var value))
                level.Add((index, value - rest));
            else
                moving.Add((index, rest, curve));
        }
        (curves, levels) = ([.. moving], [.. level]);
        foreach (var (slot, names, _) in animation.Attachments)
        foreach (var name in names)
            rig.CheckAttachment(slot, name);
        Switches = [.. animation.Attachments.Select(timeline => (rig.IndexOfSlot(timeline.Slot), timeline))];
    }

    public Animation Animation { get; }

    public (int Slot, AttachmentTimeline Timeline)[] Switches { get; }

    /// <summary>
    /// Adds differences from rest, so the span must begin at rest and clips stack: ScaleX of 1.2
    /// and 1.1 gives 1 + 0.2 + 0.1 = 1.3.
    /// </summary>
    public void AddTo(Span<float> channels, float time)
    {
        foreach (var (index, offset) in levels)
            channels[index] += offset;
        foreach (var (index, rest, curve) in curves)
            channels[index] += curve(time) - rest;
    }
}
