using System.Globalization;
using System.Text.Json;

namespace Tozzle.Platform;

/// <summary>The values of settings.json. The variable TOZZLE_SOME_KEY overrides the key "some_key".</summary>
public sealed class Settings(
    IReadOnlyDictionary<string, string> values,
    Func<string, string?>? environment = null
)
{
    private static readonly JsonDocumentOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>No settings at all: every key gives its default.</summary>
    public Settings()
        : this(new Dictionary<string, string>()) { }

    /// <summary>Reads a settings file, which need not exist. One that cannot be read is reported and ignored.</summary>
    public static Settings Load(string path, Func<string, string?>? environment, Action<string> report)
    {
        Dictionary<string, string> values = [];
        try
        {
            if (File.Exists(path))
            {
                using var document = JsonDocument.Parse(File.ReadAllText(path), HandWritten);
                foreach (var entry in document.RootElement.EnumerateObject())
                    values[entry.Name] = entry.Value.ToString();
            }
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException || Disk.Refused(error))
        {
            report($"{path} is ignored: {error.Message}");
        }
        return new Settings(values, environment);
    }

    /// <summary>The environment variable that overrides a key.</summary>
    public static string VariableFor(string key) => "TOZZLE_" + key.ToUpperInvariant();

    /// <summary>Null when the key is absent or empty. An object or a list comes as its JSON text.</summary>
    public string? Text(string key)
    {
        var text = environment?.Invoke(VariableFor(key)) ?? values.GetValueOrDefault(key);
        return string.IsNullOrEmpty(text) ? null : text;
    }

    public double Number(string key, double fallback) =>
        double.TryParse(Text(key), CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : fallback;

    public bool Flag(string key, bool fallback) =>
        Text(key)?.ToLowerInvariant() switch
        {
            "true" or "1" => true,
            "false" or "0" => false,
            _ => fallback,
        };
}
