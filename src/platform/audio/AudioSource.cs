namespace Tozzle.Platform;

/// <summary>Plays one clip at a time. It keeps the engine's time, so it acts the same with or without a speaker.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private double endsAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> goes on for ever.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1. It also acts on what is playing.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => Clock.UnscaledTime < endsAt;

    /// <summary>Plays the clip from its start, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        endsAt = Loop ? double.PositiveInfinity : Clock.UnscaledTime + Clip.Length;
        voice = Engine.Current.Find<Mixer>()?.Play(Clip, Volume, Loop);
    }

    public void Stop()
    {
        voice?.Stop();
        (voice, endsAt) = (null, 0);
    }

    protected override void OnDisabled() => Stop();
}
