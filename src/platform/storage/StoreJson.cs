/*
 * Turns the store's dictionary into JSON and back, keeping int, float and string apart by how each
 * is written. StoreFile takes a null from reading as a damaged file, and an empty dictionary as a
 * good one.
 */
using System.Globalization;
using System.Text.Json;

namespace Tozzle.Platform;

/// <summary>The store's format: one flat JSON object, in which a float is never written like an integer.</summary>
internal static class StoreJson
{
    /// <summary>Null when the text is empty, cut short or no such object.</summary>
    public static Dictionary<string, object>? Read(Stream stream)
    {
        try
        {
            using var document = JsonDocument.Parse(stream);
            Dictionary<string, object> values = [];
            // Values of other kinds are skipped, so the next save drops them from the file. Of
            // repeated keys, the last usable one wins.
            foreach (var entry in document.RootElement.EnumerateObject())
                if (ValueOf(entry.Value) is { } value)
                    values[entry.Name] = value;
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static void Write(Stream stream, Dictionary<string, object> values)
    {
        // Disposing the writer flushes it into the stream, which stays open for the caller to
        // flush to disk.
        using var json = new Utf8JsonWriter(stream, new() { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
            if (value is int whole)
                json.WriteNumber(key, whole);
            else if (value is string text)
                json.WriteString(key, text);
            else if (value is float number && float.IsFinite(number))
            {
                var digits = number.ToString(CultureInfo.InvariantCulture);
                json.WritePropertyName(key);
                // 3f gives "3" and is written as 3.0; as a bare 3 it would come back as an int,
                // and GetFloat would return its fallback. 1E+20 already reads as a float.
                json.WriteRawValue(digits.ContainsAny('.', 'E') ? digits : digits + ".0");
            }
        json.WriteEndObject();
    }

    /// <summary>
    /// The integer test must come first, since TryGetSingle accepts whole numbers too. 3.0 fails it
    /// and becomes a float, as does 3000000000, which overflows an int.
    /// </summary>
    private static object? ValueOf(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.String => element.GetString(),
            JsonValueKind.Number when element.TryGetInt32(out int whole) => whole,
            JsonValueKind.Number when element.TryGetSingle(out float number) => number,
            _ => null,
        };
}
