/*
 * Turns the raw text of one remote key into a number, a flag or a JSON object. Each reading parses
 * the text afresh, and one that fails yields null, or false for JSON, which leaves the fallback to
 * the caller.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Tozzle;

/// <summary>The text under a remote key, if there is one. A reading that it does not suit gives null.</summary>
internal readonly record struct RemoteValue(string Key, string? Text)
{
    private static readonly JsonSerializerOptions JsonFormat = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
    };

    public int? AsInt() => int.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>
    /// The invariant culture reads "1.5" alike on every machine. A comma counts as a group
    /// separator, so "1,5" gives 15.
    /// </summary>
    public float? AsFloat() =>
        float.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : null;

    public bool? AsBool() =>
        Text?.Trim().ToLowerInvariant() switch
        {
            "true" or "1" or "yes" or "on" => true,
            "false" or "0" or "no" or "off" => false,
            _ => null,
        };

    public bool TryAsJson<T>([NotNullWhen(true)] out T? result)
        where T : class
    {
        result = null;
        try
        {
            // Empty text is not valid JSON, so it is passed over rather than logged as an error.
            // The JSON word null parses without error and still gives false.
            if (!string.IsNullOrEmpty(Text))
                result = JsonSerializer.Deserialize<T>(Text, JsonFormat);
        }
        catch (JsonException error)
        {
            Log.Error($"GetJsonConfig {typeof(T).Name} , key {Key}, exception: {error.Message}");
        }
        return result is not null;
    }
}
