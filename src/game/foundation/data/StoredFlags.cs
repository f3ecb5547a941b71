namespace Tozzle;

/// <summary>Booleans in the store: they are integers, and only 1 is true.</summary>
public static class StoredFlags
{
    public static bool GetFlag(this Store store, string key, bool fallback = false) =>
        store.GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetFlag(this Store store, string key, bool value) => store.SetInt(key, value ? 1 : 0);

    /// <summary>Sets the flag and puts the store on the disk at once.</summary>
    public static void SaveFlag(this Store store, string key, bool value)
    {
        store.SetFlag(key, value);
        store.Save();
    }
}
