namespace Tozzle.Platform;

/// <summary>Fetches tuning values, and makes them current when asked to.</summary>
public interface IRemoteConfig
{
    FetchInfo LastFetch { get; }

    /// <summary>The set activated last, which before any activation is that of an earlier run.</summary>
    IReadOnlyDictionary<string, string> Values { get; }

    /// <summary>Asks the source, unless what is cached is younger than <paramref name="cacheExpiration"/>.</summary>
    Task Fetch(TimeSpan cacheExpiration);

    Task Activate();
}
