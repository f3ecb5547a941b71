/*
 * Keeps a set of named text values that is fetched and published in two steps. The constructor
 * starts from the cache file, Fetch replaces the fetched set and that file when they are too old,
 * and Values follows only once Activate is called. LastFetch records how the latest Fetch went.
 */
using System.Text.Json;

namespace Tozzle.Desktop;

/// <summary>Remote values from a JSON object at a web address or in a file. With no source, an empty set.</summary>
internal sealed class JsonRemoteConfig : IRemoteConfig
{
    private readonly string source;
    private readonly string cachePath;
    /// <summary>
    /// The newest set, from the cache or a fetch; it may be ahead of Values. Null until there is
    /// one.
    /// </summary>
    private RemoteCache? fetched;

    public JsonRemoteConfig(string source, string cachePath)
    {
        this.source = source;
        this.cachePath = cachePath;
        fetched = source == "" ? null : RemoteCache.Read(cachePath, source);
        Values = fetched?.Values ?? [];
    }

    public FetchInfo LastFetch { get; private set; }

    public IReadOnlyDictionary<string, string> Values { get; private set; }

    /// <summary>
    /// UTC, so that a time cached in an earlier run still compares correctly after a change of time
    /// zone.
    /// </summary>
    private static DateTime Now => Engine.Current.Clock.Now.ToUniversalTime();

    public async Task Fetch(TimeSpan cacheExpiration)
    {
        try
        {
            // Comparing with true also lets null through, when nothing has been fetched yet. A set
            // 30 minutes old is kept under a one-hour expiration, while an expiration of zero
            // always fetches.
            if (source != "" && fetched?.IsYoungerThan(cacheExpiration, Now) != true)
            {
                LastFetch = new(FetchStatus.Pending);
                var text = HttpWebClient.IsWebAddress(source) ? await Network.GetText(source) : ReadFile();
                // Parse runs before the assignment, so malformed text leaves the former set and
                // its cache file in place.
                fetched = new RemoteCache(source, Now, Parse(text));
                fetched.Write(cachePath);
            }
            // A set that was still young enough reports its own, earlier time.
            LastFetch = new(FetchStatus.Success, fetched?.FetchedAt ?? Now);
        }
        catch (Exception error)
        {
            // A DownloadException without RetryAfter misses the first case and counts as a plain
            // error.
            LastFetch = error switch
            {
                DownloadException { RetryAfter: { } pause } => new(FetchStatus.Throttled, Now + pause),
                JsonException => new(FetchStatus.Invalid),
                _ => new(FetchStatus.Error),
            };
            Log.Warning($"No remote values: {error.Message}");
            throw;
        }
    }

    public Task Activate()
    {
        Values = fetched?.Values ?? [];
        return Task.CompletedTask;
    }

    /// <summary>
    /// The length is checked first, so that a huge file is never read into memory. An empty file
    /// ends as Error, not Invalid.
    /// </summary>
    private string ReadFile() =>
        new FileInfo(source).Length is > 0 and <= HttpWebClient.MaxBytes
            ? File.ReadAllText(source)
            : throw new IOException($"{source} is empty or too large.");

    /// <summary>Every value is kept as text: a string as it is, anything else as its JSON.</summary>
    private static Dictionary<string, string> Parse(string json) =>
        (
            JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)
            ?? throw new JsonException("Expected an object.")
        )
            .Where(member => member.Value.ValueKind != JsonValueKind.Null)
            .ToDictionary(
                member => member.Key,
                member =>
                    member.Value.ValueKind == JsonValueKind.String
                        ? member.Value.GetString()!
                        : member.Value.GetRawText()
            );
}
