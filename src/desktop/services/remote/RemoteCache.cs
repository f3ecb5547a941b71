using System.Text.Json;

namespace Tozzle.Desktop;

/// <summary>A fetched set of remote values, with where and when it was fetched, as kept between runs.</summary>
internal sealed record RemoteCache(string Source, DateTime FetchedAt, Dictionary<string, string> Values)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>What was kept from this source, or null: a damaged cache only costs a fetch.</summary>
    public static RemoteCache? Read(string path, string source)
    {
        try
        {
            var cache = JsonSerializer.Deserialize<RemoteCache>(File.ReadAllText(path), Format);
            return cache?.Source == source ? cache : null;
        }
        catch (Exception error) when (error is JsonException || Disk.Refused(error))
        {
            return null;
        }
    }

    /// <summary>A fetch in the future means that the clock was set back, so its age is unknown.</summary>
    public bool IsYoungerThan(TimeSpan age, DateTime now) => FetchedAt <= now && now - FetchedAt < age;

    public void Write(string path)
    {
        try
        {
            File.WriteAllText(path, JsonSerializer.Serialize(this, Format));
        }
        catch (Exception error) when (Disk.Refused(error))
        {
            Log.Warning($"Could not keep the remote values in {path}: {error.Message}");
        }
    }
}
