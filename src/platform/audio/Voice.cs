namespace Tozzle.Platform;

/// <summary>One playing of a clip: steered from the game's thread, rendered on the device's.</summary>
public sealed class Voice
{
    // A jump in volume is heard as a click, so the gain takes ten milliseconds to follow.
    private const float GainStep = 100f / AudioClip.Rate;

    private readonly Task<short[]> clip;
    private readonly bool loop;
    private volatile bool stopped;
    private bool hasBegun;
    private float gain;
    private int position;

    internal Voice(AudioClip clip, float volume, bool loop)
    {
        this.clip = clip.Prepare();
        Volume = volume;
        this.loop = loop;
    }

    public float Volume { get; set; }

    public void Stop() => stopped = true;

    /// <summary>Adds the next frames to the mix, and says whether more will follow.</summary>
    internal bool AddTo(Span<Vector2> mix)
    {
        // A clip that is still being synthesised starts late, and whole.
        if (!clip.IsCompletedSuccessfully)
            return !clip.IsCompleted && !stopped;

        var samples = clip.Result;
        if (!hasBegun)
        {
            // A clip that begins in silence starts at its volume. One that begins inside a wave, as a loop
            // whose end runs into its start does, fades in: a jump from silence is heard as a click.
            hasBegun = true;
            gain = samples[0] == 0 && samples[1] == 0 ? Volume : 0;
        }
        var stopping = stopped;
        var target = stopping ? 0 : Volume;
        foreach (ref var frame in mix)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            frame += new Vector2(samples[position], samples[position + 1]) * (gain / short.MaxValue);
            position = (position + 2) % samples.Length;
            if (position == 0 && !loop)
                return false;
        }
        return !stopping || gain > 0;
    }
}
