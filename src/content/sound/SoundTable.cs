namespace Tozzle.Content;

/// <summary>The clips of each named sound, from the scores that bear its name. All games share them.</summary>
public static class SoundTable
{
    private static readonly Dictionary<NameMusic, AudioClip[]> Table = Enum.GetValues<NameMusic>()
        .Where(name => name != NameMusic.None)
        .ToDictionary(name => name, name => Load(name.ToString().ToLowerInvariant()));

    public static IEnumerable<NameMusic> Names => Table.Keys;

    public static IReadOnlyList<AudioClip> Clips(NameMusic name) => Table[name];

    /// <summary>Synthesises the effects ahead, so that none comes late the first time it is played.</summary>
    public static async Task PrepareEffects()
    {
        foreach (var clip in Names.Where(name => name != NameMusic.Background).SelectMany(Clips))
            await clip.Prepare().ConfigureAwait(false);
    }

    private static AudioClip[] Load(string name) =>
        [
            .. Enumerable
                .InfiniteSequence(2, 1)
                .Select(take => $"sound/scores/{name}.{take}.score")
                .TakeWhile(Assets.Exists)
                .Prepend($"sound/scores/{name}.score")
                .Select(path => Studio.Clip(path, ScoreReader.Read(path, Assets.ReadText(path)))),
        ];
}
