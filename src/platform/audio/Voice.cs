namespace Tozzle.Platform;

/// <summary>One playing of a clip: steered from the game's thread, rendered on the device's.</summary>
public sealed class Voice
{
    // A jump in volume is heard as a click, so the gain takes ten milliseconds to follow.
    private const float GainStep = 100f / AudioClip.Rate;

    private readonly FrameSource frames;
    private volatile bool stopped;
    private bool hasBegun;
    private float gain;

    internal Voice(AudioClip clip, float volume, bool loop)
    {
        frames = clip.Open(loop);
        Volume = volume;
    }

    public float Volume { get; set; }

    public void Stop() => stopped = true;

    /// <summary>Adds the next frames to the mix, and says whether more will follow.</summary>
    internal bool AddTo(Span<Vector2> mix)
    {
        var goesOn = Add(mix);
        if (!goesOn)
            frames.Close();
        return goesOn;
    }

    private bool Add(Span<Vector2> mix)
    {
        // A clip that is still being made starts late, and whole.
        if (!frames.IsReady)
            return !frames.HasFailed && !stopped;

        if (!hasBegun)
        {
            // A clip that begins in silence starts at its volume. One that begins inside a wave fades in: a jump
            // from silence is heard as a click.
            hasBegun = true;
            gain = frames.First == Vector2.Zero ? Volume : 0;
        }
        var stopping = stopped;
        var target = stopping ? 0 : Volume;
        Span<Vector2> taken = stackalloc Vector2[256];
        for (var done = 0; done < mix.Length; )
        {
            var count = frames.Read(taken[..Math.Min(taken.Length, mix.Length - done)]);
            if (count == 0)
                break;
            foreach (var frame in taken[..count])
            {
                gain += Math.Clamp(target - gain, -GainStep, GainStep);
                mix[done++] += frame * gain;
            }
        }
        return !frames.IsOver && (!stopping || gain > 0);
    }
}
