using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Tozzle;

/// <summary>Reads remote values by key. An absent or unreadable value gives the caller's default.</summary>
public static partial class RemoteConfigController
{
    private static readonly JsonSerializerOptions JsonFormat = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
    };

    public static bool isFetchDone => Current.isFetchDone;

    public static bool InitSuccess => Current.isInit;

    private static State Current => Engine.Current.State<State>();

    private static IRemoteConfig Service => Engine.Current.Get<IRemoteConfig>();

    public static void RemoteConfigFirebaseInit()
    {
        if (Current.isInit)
            return;
        Current.isInit = true;
        Log.Info("RemoteConfig configured and ready!");
    }

    public static void ReloadFirebaseKeys() => Current.firebaseRemoteKeys = [.. Service.Values.Keys];

    public static int GetIntConfig(string key, int defaultValue) =>
        int.TryParse(Text(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static float GetFloatConfig(string key, float defaultValue) =>
        float.TryParse(Text(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static bool GetBoolConfig(string key, bool defaultValue) =>
        Text(key)?.Trim().ToLowerInvariant() switch
        {
            "true" or "1" or "yes" or "on" => true,
            "false" or "0" or "no" or "off" => false,
            _ => defaultValue,
        };

    public static string GetStringConfig(string key, string defaultValue) => Text(key) ?? defaultValue;

    public static bool GetJsonConfig<T>(string key, [NotNullWhen(true)] out T? result)
        where T : class
    {
        result = null;
        try
        {
            if (Text(key) is { Length: > 0 } json)
                result = JsonSerializer.Deserialize<T>(json, JsonFormat);
        }
        catch (JsonException error)
        {
            Log.Error($"GetJsonConfig {typeof(T).Name} , key {key}, exception: {error.Message}");
        }
        return result is not null;
    }

    private static string? Text(string key) =>
        Current.firebaseRemoteKeys.Contains(key) ? Service.Values.GetValueOrDefault(key) : null;

    // Needs no lock: the engine resumes every await of the fetch on the main thread.
    private sealed class State
    {
        public HashSet<string> firebaseRemoteKeys = [];
        public bool isFetchDone;
        public bool isInit;
    }
}
