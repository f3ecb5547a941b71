namespace Tozzle;

// The named sounds. One with a track number plays that clip of its entry; the others play any.
public sealed partial class MusicManager
{
    public void PlayBackgroundMusic() => PlaySound(ClipOf(NameMusic.Background, 0), SourceAudio.Music);

    public void PlayButtonSound() => PlayEffect(AnyClipOf(NameMusic.Button));

    public void PlayButtonSound(int track) => PlayEffect(ClipOf(NameMusic.Button, track));

    public void PlayCorrectSound(int track) => PlayEffect(ClipOf(NameMusic.Correct, track));

    public void PlayWrongSound() => PlayEffect(AnyClipOf(NameMusic.Wrong));

    public void PlayCompleteSound() => PlayEffect(AnyClipOf(NameMusic.Win));

    public void PlayLoseSound() => PlayEffect(AnyClipOf(NameMusic.Lose));

    public void PlayClaimCoinSound() => PlayEffect(AnyClipOf(NameMusic.ClaimCoin));

    public void PlayClaimCoinsSound() => PlayEffect(AnyClipOf(NameMusic.ClaimCoins));

    public void PlayStarSound() => PlayEffect(AnyClipOf(NameMusic.Star));

    public void PlayLevelSound(int track) => PlayEffect(ClipOf(NameMusic.Level, track));

    private void PlayEffect(AudioClip? clip) => PlaySound(clip, SourceAudio.Effect);

    private IReadOnlyList<AudioClip> ClipsOf(NameMusic name) =>
        clips.GetValueOrDefault(name)?.audioClip ?? [];

    private AudioClip? AnyClipOf(NameMusic name) =>
        ClipOf(name, Engine.Current.Random.Next(ClipsOf(name).Count));

    private AudioClip? ClipOf(NameMusic name, int track) =>
        ClipsOf(name) is { Count: > 0 } list ? list[Math.Clamp(track, 0, list.Count - 1)] : null;
}
