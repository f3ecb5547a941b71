namespace Tozzle.Content;

/// <summary>A timbre: sine partials that each die at their own pace, under one envelope.</summary>
/// <param name="Partials">Multiples of the pitch, with the seconds in which each fades to a third.</param>
internal sealed record Instrument(params (float Ratio, float Level, float Decay)[] Partials)
{
    private const float Tick = 1f / AudioClip.Rate;
    private const float Inaudible = 0.0002f;
    private const float HighestPartial = 12_000;
    private const float VibratoRate = 5.2f;
    private const int SamplesPerBend = 32;

    /// <summary>Seconds from silence to full strength.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds from letting go to silence.</summary>
    public float Release { get; init; } = 0.3f;

    /// <summary>How far a held note wavers, in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>A note starts this many semitones off its pitch and slides home, like a partial decays.</summary>
    public (float Semitones, float Decay) Slide { get; init; } = (0, 1);

    /// <summary>The hiss of a breath, a mallet or beads, centred on a multiple of the pitch.</summary>
    public (float Ratio, float Level, float Decay) Noise { get; init; }

    /// <summary>Seconds between the notes of a chord.</summary>
    public float Strum { get; init; }

    /// <summary>The samples that a note takes, from its attack to the end of its release.</summary>
    public int LengthOf(float held) => (int)((held + Release) * AudioClip.Rate);

    /// <summary>Writes one note, which is let go in time to end with the wave.</summary>
    public void Play(float pitch, Span<float> wave)
    {
        wave.Clear();
        foreach (var (ratio, level, decay) in Partials)
            if (pitch * ratio < HighestPartial)
                AddPartial(wave, pitch * ratio, level, decay);
        AddNoise(wave, pitch * Noise.Ratio);

        for (int i = 0; i < wave.Length; i++)
        {
            float left = Math.Min(1, (wave.Length - 1 - i) * Tick / Release);
            wave[i] *= Ramp(i * Tick / Attack) * left * left;
        }
    }

    // A point that spirals inwards traces a fading sine, for far less than a sine at every sample.
    private void AddPartial(Span<float> wave, float pitch, float level, float decay)
    {
        float fade = MathF.Exp(-Tick / decay);
        var (x, y) = (level, 0f);
        for (
            int start = 0;
            start < wave.Length && x * x + y * y > Inaudible * Inaudible;
            start += SamplesPerBend
        )
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * pitch * BendAt(start * Tick) * Tick);
            (sin, cos) = (sin * fade, cos * fade);
            foreach (ref float sample in wave[start..Math.Min(wave.Length, start + SamplesPerBend)])
            {
                sample += y;
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
            }
        }
    }

    // A player lets a note settle before shaking it.
    private float BendAt(float time)
    {
        float waver = Vibrato * Ramp(time / 0.4f) * MathF.Sin(MathF.Tau * VibratoRate * time);
        return float.Exp2((waver + Slide.Semitones * MathF.Exp(-time / Slide.Decay)) / 12);
    }

    // White noise through a band-pass filter; seeded, so that a sound is the same in every run.
    private void AddNoise(Span<float> wave, float centre)
    {
        var random = new Random((int)centre);
        float tuning = Math.Min(1, 2 * MathF.Sin(MathF.PI * centre * Tick));
        float fade = MathF.Exp(-Tick / Noise.Decay);
        var (low, band, level) = (0f, 0f, Noise.Level);
        for (int i = 0; i < wave.Length && level > Inaudible; i++, level *= fade)
        {
            float last = band;
            low += tuning * band;
            band += tuning * (2 * random.NextSingle() - 1 - low - 0.6f * band);
            wave[i] += level * (last + band) / 2;
        }
    }

    private static float Ramp(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
}
