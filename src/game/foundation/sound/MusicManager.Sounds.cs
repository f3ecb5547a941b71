/*
 * Finds the clip for a named sound and passes it on with the kind of source to play it. The public
 * play methods look up the entry in the shared clips dictionary, through ClipOf for a given track
 * or AnyClipOf for a random one. A name without an entry yields null, which PlaySound ignores. The
 * background music goes to the music source, and the rest go through PlayEffect to the pool.
 */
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

    public static AudioClip? GetClipInList(MusicData data) =>
        GetClipInList(data, Engine.Current.Random.Next(data.audioClip.Count));

    /// <summary>A track outside the list gives the nearest clip.</summary>
    public static AudioClip? GetClipInList(MusicData data, int track) =>
        data.audioClip is { Count: > 0 } list ? list[Math.Clamp(track, 0, list.Count - 1)] : null;

    private void PlayEffect(AudioClip? clip) => PlaySound(clip, SourceAudio.Effect);

    private AudioClip? AnyClipOf(NameMusic name) =>
        clips.TryGetValue(name, out var data) ? GetClipInList(data) : null;

    /// <summary>
    /// With three clips, track 7 is clamped to 2 and track -1 to 0.
    /// </summary>
    private AudioClip? ClipOf(NameMusic name, int track) =>
        clips.TryGetValue(name, out var data) ? GetClipInList(data, track) : null;
}
