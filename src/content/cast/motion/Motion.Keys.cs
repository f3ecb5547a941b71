namespace Tozzle.Content;

// Keying. Each call replaces what the motion had for that channel or slot.
public sealed partial record Motion
{
    public Motion Turn(string bone, params Beat[] degrees) => Key(bone, Channel.Turn, degrees);

    public Motion MoveX(string bone, params Beat[] pixels) => Key(bone, Channel.X, pixels);

    public Motion MoveY(string bone, params Beat[] pixels) => Key(bone, Channel.Y, pixels);

    public Motion ScaleX(string bone, params Beat[] factors) => Key(bone, Channel.ScaleX, factors);

    public Motion ScaleY(string bone, params Beat[] factors) => Key(bone, Channel.ScaleY, factors);

    public Motion Scale(string bone, params Beat[] factors) => ScaleX(bone, factors).ScaleY(bone, factors);

    /// <summary>Scales the height by the factors and the width against it, as soft things do.</summary>
    public Motion Squash(string bone, params Beat[] factors) =>
        ScaleY(bone, factors).ScaleX(bone, [.. factors.Select(beat => beat with { Value = 2 - beat.Value })]);

    public Motion Fade(string slot, params Beat[] opacities) => Key(slot, Channel.Alpha, opacities);

    /// <summary>Rocks a bone to either side for good, whatever the motion's length.</summary>
    public Motion Rock(string bone, float degrees, float period, float phase = 0) =>
        Wave(bone, Channel.Turn, degrees, period, phase);

    /// <summary>Adds a sine wave to a channel; the phase is in cycles.</summary>
    public Motion Wave(string target, Channel channel, float size, float period, float phase = 0)
    {
        var beneath = CurveOf((target, channel));
        return Drive(
            target,
            channel,
            time => beneath(time) + size * float.SinPi(2 * (time / period + phase))
        );
    }

    /// <summary>Carries the whole figure this far, at an even pace over the motion's length.</summary>
    public Motion Travel(float x, float y = 0) =>
        Drive(Root, Channel.X, Keyframe.Through((0, 0), (Duration, x, Ease.Linear)))
            .Drive(Root, Channel.Y, Keyframe.Through((0, 0), (Duration, y, Ease.Linear)));

    /// <summary>Plays the motion this far from where the figure stands.</summary>
    public Motion At(float x, float y = 0) => Plus(Pose.MoveX(Root, x).MoveY(Root, y));

    /// <summary>Faces the other way, by flipping the whole figure.</summary>
    public Motion Flipped() => ScaleX(Root, -1);

    public Motion Show(string slot, float at = 0) => SwitchFrom(at, slot, slot);

    public Motion Hide(string slot, float at = 0) => SwitchFrom(at, slot, null);

    /// <summary>Shows the attachments one after another, each for an equal share of the length.</summary>
    public Motion Switch(string slot, params string?[] names) =>
        Switch(slot, [.. names.Select((name, i) => (Duration * i / names.Length, name))]);

    public Motion Switch(string slot, params (float Time, string? Name)[] keys)
    {
        var (timeline, wrap) = (AttachmentTimeline.Through(slot, keys), Wrapping);
        return Drive(timeline with { IndexAt = time => timeline.IndexAt(wrap(time)) });
    }

    /// <summary>Gives a channel any function of the time since the motion began.</summary>
    public Motion Drive(string target, Channel channel, Curve curve) =>
        this with
        {
            Curves = Curves.SetItem((target, channel), curve),
        };

    private Motion Drive(AttachmentTimeline timeline) =>
        this with
        {
            Switches = Switches.SetItem(timeline.Slot, timeline),
        };

    private Motion Key(string target, Channel channel, Beat[] beats)
    {
        if (beats.Length > 1 && Duration == 0)
            throw new ArgumentException(
                $"A pose has no time for the keys of \"{target}\": start from Loop or Once."
            );
        var step = Duration / Math.Max(beats.Length - 1, 1);
        var curve = Keyframe.Through([
            .. beats.Select((beat, i) => new Keyframe(beat.Time ?? i * step, beat.Value, beat.Ease)),
        ]);
        var wrap = Wrapping;
        return Drive(target, channel, Level.Holds(curve, out _) ? curve : time => curve(wrap(time)));
    }

    private Motion SwitchFrom(float at, string slot, string? name) =>
        Drive(Join(Switches.GetValueOrDefault(slot), at, AttachmentTimeline.Through(slot, (0, name))));

    /// <summary>
    /// The motion's own time at a time since it began. A curve keeps this, not the motion: a motion that is being
    /// built is one of many, and a curve that kept it would keep all of them.
    /// </summary>
    private Func<float, float> Wrapping
    {
        get
        {
            var duration = Duration;
            return Loops ? time => time % duration : time => time;
        }
    }
}
