namespace Tozzle;

/// <summary>A named sound with the clips that it may be played by.</summary>
public sealed record MusicData(NameMusic name, IReadOnlyList<AudioClip> audioClip);
