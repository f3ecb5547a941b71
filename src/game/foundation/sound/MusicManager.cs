/*
 * Plays clips through three fixed sources and a pool of effect copies, and keeps the volumes in
 * the store. Init must run before the first pooled effect, since it sets the starting volumes and
 * fills the pool. PlaySound with a clip sends an effect to the pool, whereas PlaySound with a name
 * uses the fixed source of that kind. The stored values decide whether a sound starts, and the
 * volume of each source decides how loud it is.
 */
namespace Tozzle;

/// <summary>The game's only sound player: the music, and effects from a small pool of sources.</summary>
public sealed partial class MusicManager : Component
{
    public const string MASTER_KEY = "MASTER_KEY";
    public const string MUSIC_KEY = "MUSIC_KEY";
    public const string SOUND_KEY = "SOUND_KEY";

    /// <summary>
    /// Any value but 0 counts as on, so a player who has never touched a switch hears sound.
    /// </summary>
    private const float UnsetVolume = 100;
    private const float StartingMusicVolume = 0.6f;
    private const int PoolSize = 5;

    internal Dictionary<NameMusic, MusicData> clips = [];
    internal AudioSource effectSource = null!;
    internal AudioSource musicSource = null!;
    internal AudioSource soundUISource = null!;

    public enum SourceAudio
    {
        Music,
        Effect,
        UI,
    }

    /// <summary>The sound switch as a volume. At 0 nothing starts to play, the music included.</summary>
    public float MasterVolume => Store.Current.GetFloat(MASTER_KEY, UnsetVolume);

    public float MusicVolume => Store.Current.GetFloat(MUSIC_KEY, UnsetVolume);

    internal AudioSource[] EffectSources { get; private set; } = [];

    public void Init()
    {
        var profile = GameController.Instance.UseProfile;
        musicSource.Volume = profile.OnMusic ? StartingMusicVolume : 0;
        effectSource.Volume = soundUISource.Volume = profile.OnSound ? 1 : 0;
        // Comes after the effect volume is set, because each copy takes over the volume that
        // effectSource has at that moment.
        EffectSources = [.. Enumerable.Range(0, PoolSize).Select(_ => CopyEffectSource())];
    }

    public void SetMasterVolume(float volume)
    {
        foreach (var source in EffectSources.Append(effectSource))
            source.Volume = volume;
        // Stored before the music is tried, because PlaySound reads this value back: with the old
        // 0 still there, the music would stay silent.
        Store.Current.SetFloat(MASTER_KEY, volume);

        // A game that started with the sound off has held its music back until now.
        if (!musicSource.IsPlaying)
            PlayBackgroundMusic();
    }

    public void SetMusicVolume(float volume) =>
        Store.Current.SetFloat(MUSIC_KEY, musicSource.Volume = volume);

    public void SetUIVolume(float volume) => Store.Current.SetFloat(SOUND_KEY, soundUISource.Volume = volume);

    /// <summary>Plays whatever the switches say.</summary>
    public void PlayOneShot(AudioClip clip, AudioSource source)
    {
        source.Clip = clip;
        source.Play();
    }

    public void PlaySound(AudioClip? clip, SourceAudio source)
    {
        if (clip is not null && MasterVolume != 0)
            PlayOneShot(clip, source == SourceAudio.Effect ? FreeEffectSource() : OwnSourceOf(source));
    }

    /// <summary>Plays outside the pool; here the music answers to its own switch.</summary>
    public void PlaySound(NameMusic name, SourceAudio source)
    {
        Log.Info(FormattableString.Invariant($"MasterVolume: {MasterVolume}"));
        // The volume only opens or shuts the gate here; the source keeps its own loudness.
        var volume = source == SourceAudio.Music ? MusicVolume : MasterVolume;
        if (volume == 0 || AnyClipOf(name) is not { } clip)
            return;
        PlayOneShot(clip, OwnSourceOf(source));
        if (source == SourceAudio.Music)
            Log.Info("musicSource.clip: " + clip.Name);
    }

    protected override void OnUpdate()
    {
        foreach (var data in clips.Values)
            data.CountDown(Clock.Delta);
    }

    private AudioSource OwnSourceOf(SourceAudio source) =>
        source switch
        {
            SourceAudio.Music => musicSource,
            SourceAudio.Effect => effectSource,
            _ => soundUISource,
        };

    /// <summary>
    /// When all five are playing, the last is reused and its clip replaced. An empty pool has no
    /// last element, so this would throw before Init.
    /// </summary>
    private AudioSource FreeEffectSource() =>
        Array.Find(EffectSources, source => !source.IsPlaying) ?? EffectSources[^1];

    private AudioSource CopyEffectSource() =>
        Owner.AddChild(effectSource.Owner.Name).Add(new AudioSource { Volume = effectSource.Volume });
}
