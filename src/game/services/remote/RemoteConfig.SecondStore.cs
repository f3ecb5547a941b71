/*
 * Offers the typed getters over the playfabConfig dictionary instead of the fetched values. Each
 * one wraps the stored text through Stored, and a value that is missing or cannot be read gives
 * the caller's default, or false from the JSON getters.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tozzle;

// The same getters over a second store, which no service fills.
public abstract partial class RemoteConfig<TSelf>
{
    public static int PlayfabIntConfig(string key, int defaultValue) => Stored(key).AsInt() ?? defaultValue;

    public static float PlayfabFloatConfig(string key, float defaultValue) =>
        Stored(key).AsFloat() ?? defaultValue;

    public static bool PlayfabBoolConfig(string key, bool defaultValue) =>
        Stored(key).AsBool() ?? defaultValue;

    public static string PlayfabStringConfig(string key, string defaultValue) =>
        Stored(key).Text ?? defaultValue;

    public static bool PlayfabJsonConfig<T>(string key, [NotNullWhen(true)] out T? result)
        where T : class => Stored(key).TryAsJson(out result);

    /// <summary>
    /// Reads this same second store, not the fetched values that GetJsonConfig reads.
    /// </summary>
    public static bool GetOrvJsonConfig<T>(string key, [NotNullWhen(true)] out T? result)
        where T : class => PlayfabJsonConfig(key, out result);

    /// <summary>
    /// A missing key gives a null text, so PlayfabStringConfig returns its default.
    /// </summary>
    private static RemoteValue Stored(string key) => new(key, Current.playfabConfig.GetValueOrDefault(key));
}
