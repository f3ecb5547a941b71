namespace Tozzle.Platform;

/// <summary>Sums the playing voices for an audio device. A host without a device provides no mixer.</summary>
public sealed class Mixer
{
    /// <summary>No sample leaves the mixer louder than this.</summary>
    public const float Ceiling = 0.9f;

    private const float Recovery = 5f / AudioClip.Rate;

    private readonly List<Voice> voices = [];
    private float gain = 1;

    public Voice Play(AudioClip clip, float volume, bool loop)
    {
        var voice = new Voice(clip, volume, loop);
        lock (voices)
            voices.Add(voice);
        return voice;
    }

    /// <summary>Writes the next frames. The device calls this on its own thread.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (voices)
            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].AddTo(frames))
                    voices.RemoveAt(i);
        Limit(frames);
    }

    // Turns the whole mix down at a peak and slowly back up, which keeps the shape of the waves.
    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            gain += (1 - gain) * Recovery;
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            frame *= gain;
        }
    }
}
