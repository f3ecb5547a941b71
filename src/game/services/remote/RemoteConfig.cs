using System.Diagnostics.CodeAnalysis;

namespace Tozzle;

/// <summary>Reads remote values by key. An absent or unreadable value gives the caller's default.</summary>
/// <typeparam name="TSelf">The derived class: each has a key set and a fetch of its own.</typeparam>
public abstract partial class RemoteConfig<TSelf>
    where TSelf : RemoteConfig<TSelf>
{
    public static bool InitSuccess => Current.isInit;

    private protected static State Current => Engine.Current.State<State>();

    private static IRemoteConfig Service => Engine.Current.Get<IRemoteConfig>();

    public static void RemoteConfigFirebaseInit()
    {
        if (Current.isInit)
            return;
        Current.isInit = true;
        Log.Info("RemoteConfig configured and ready!");
    }

    public static void ReloadFirebaseKeys() => Current.firebaseRemoteKeys = [.. Service.Values.Keys];

    public static int GetIntConfig(string key, int defaultValue) => Fetched(key).AsInt() ?? defaultValue;

    public static float GetFloatConfig(string key, float defaultValue) =>
        Fetched(key).AsFloat() ?? defaultValue;

    public static bool GetBoolConfig(string key, bool defaultValue) => Fetched(key).AsBool() ?? defaultValue;

    public static string GetStringConfig(string key, string defaultValue) =>
        Fetched(key).Text ?? defaultValue;

    public static bool GetJsonConfig<T>(string key, [NotNullWhen(true)] out T? result)
        where T : class => Fetched(key).TryAsJson(out result);

    private static RemoteValue Fetched(string key) =>
        new(key, Current.firebaseRemoteKeys.Contains(key) ? Service.Values.GetValueOrDefault(key) : null);

    // Needs no lock: the engine resumes every await of the fetch on the main thread.
    private protected sealed class State
    {
        public readonly Dictionary<string, string> playfabConfig = [];
        public HashSet<string> firebaseRemoteKeys = [];
        public bool isFetchDone;
        public bool isInit;
    }
}
