namespace Tozzle.Platform;

/// <summary>Plays a skeleton's animations one after another, blending from each into the next.</summary>
internal sealed class Track(Skeleton skeleton)
{
    private const float BlendSeconds = 0.15f;

    private readonly Queue<TrackEntry> queue = [];
    private readonly float[] channels = [.. skeleton.Rig.Rest];
    private readonly float[] blendFrom = [.. skeleton.Rig.Rest];
    private float blendLeft;
    private bool hasRun;

    public TrackEntry? Current { get; private set; }

    public TrackEntry Set(TrackEntry entry)
    {
        queue.Clear();
        Start(entry);
        return entry;
    }

    public TrackEntry Add(TrackEntry entry)
    {
        if (Current is null or { IsFinished: true } && queue.Count == 0)
            Start(entry);
        else
            queue.Enqueue(entry);
        return entry;
    }

    public void Advance(float seconds)
    {
        hasRun = true;
        blendLeft = Math.Max(blendLeft - seconds, 0);
        while (Current is { IsFinished: false } entry)
        {
            var left = Math.Max(entry.Duration - entry.Time, 0);
            if (seconds < left)
            {
                entry.Time += seconds;
                return;
            }
            seconds -= left;
            entry.EndCycle();
            // A listener may have set another animation, which then goes before anything queued.
            if (Current == entry && queue.TryDequeue(out var next))
                Start(next);
        }
        Current?.Overtime += seconds;
    }

    /// <summary>Switches the keyed attachments and returns the channels as they stand now.</summary>
    public ReadOnlySpan<float> Sample()
    {
        if (Current is not { } entry)
            return channels;
        var time = entry.TimelineTime;
        skeleton.Rig.Rest.CopyTo(channels, 0);
        entry.Clip.AddTo(channels, time);
        var weight = Ease.InOutSine.At(blendLeft / BlendSeconds);
        for (var i = 0; weight > 0 && i < channels.Length; i++)
            channels[i] = float.Lerp(channels[i], blendFrom[i], weight);

        foreach (var (slot, timeline) in entry.Clip.Switches)
            skeleton.Obey(
                slot,
                timeline.IndexAt(time) is >= 0 and var key ? (true, timeline.Names[key]) : default
            );
        return channels;
    }

    private void Start(TrackEntry entry)
    {
        Current = entry;
        skeleton.DropKeys();
        // A skeleton that nobody has seen yet has no pose to leave.
        blendLeft = hasRun ? BlendSeconds : 0;
        channels.CopyTo(blendFrom, 0);
        // Whole turns are dropped, or a wheel would spin back.
        for (var bone = 0; bone < skeleton.Rig.Bones.Count; bone++)
        {
            ref var turn = ref blendFrom[Rig.FirstChannelOfBone(bone) + (int)Channel.Turn];
            if (Math.Abs(turn) > 270)
                turn = MathF.IEEERemainder(turn, 360);
        }
    }
}
