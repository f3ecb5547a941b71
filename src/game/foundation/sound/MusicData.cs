namespace Tozzle;

/// <summary>A named sound with the clips that it may be played by.</summary>
public sealed class MusicData(NameMusic name, IReadOnlyList<AudioClip> audioClip)
{
    public NameMusic name { get; } = name;
    public IReadOnlyList<AudioClip> audioClip { get; } = audioClip;

    /// <summary>The seconds left of the entry's countdown.</summary>
    public float timmer { get; set; }

    /// <summary>The countdown is running.</summary>
    public bool isActiving { get; set; }

    internal void CountDown(float seconds)
    {
        if (isActiving && (timmer -= seconds) < 0)
            (timmer, isActiving) = (0, false);
    }
}
