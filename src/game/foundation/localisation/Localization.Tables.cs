namespace Tozzle;

// How the tables are loaded.
public static partial class Localization
{
    /// <summary>Names the table to begin with, whichever language that is in.</summary>
    internal const string MainTable = "Localization";

    public delegate byte[]? LoadFunction(string name);

    /// <summary>Turns the name of a language into the bytes of its table.</summary>
    public static LoadFunction loadFunction
    {
        get => State.Load;
        set => State.Load = value;
    }

    public static bool localizationHasBeenSet => State.HasBeenSet;

    public static Dictionary<string, string?[]> dictionary
    {
        get => Loaded.Main.Entries;
        set => (State.Main.Entries, State.HasBeenSet) = (value, true);
    }

    private static Tables State => Engine.Current.State<Tables>();

    private static Tables Loaded
    {
        get
        {
            if (!State.HasBeenSet)
                Reload();
            return State;
        }
    }

    /// <summary>Loads a comma-separated table in place of the current one, or into it. False if it has no header.</summary>
    public static bool LoadCSV(byte[]? bytes, bool merge = false)
    {
        var reader = new ByteReader(bytes ?? []);
        if (reader.ReadCSV() is not { size: >= 2 } header)
            return false;

        var state = State;
        if (!state.HasBeenSet || !(merge || state.IsMerging))
            state.Main.Clear();
        state.Main.Read(reader, [.. header.Skip(1)]);
        Adopt(state.HasBeenSet ? state.Language : StoredLanguage);
        state.HasBeenSet = true;

        // Whatever a listener loads joins this table.
        if (!state.IsMerging)
        {
            state.IsMerging = true;
            onLocalize?.Invoke();
            state.IsMerging = false;
        }
        return true;
    }

    /// <summary>Begins again with the table of the stored language.</summary>
    public static void Reload()
    {
        State.HasBeenSet = false;
        if (!LoadCSV(loadFunction(MainTable)))
            LoadTableOf(StoredLanguage, merge: false);
        State.HasBeenSet = true;
    }

    /// <summary>Selects a language whose texts are "key = value" lines.</summary>
    public static void Set(string languageName, byte[] bytes)
    {
        var state = State;
        state.Main.Clear();
        state.Main.Languages.Add(languageName);
        state.Pairs = new ByteReader(bytes).ReadDictionary();
        state.HasBeenSet = true;
        Select(languageName);
    }

    public static void Set(string key, string value) => State.Pairs[key] = value;

    /// <summary>Selects the "key = value" text asset of this name as a language.</summary>
    public static void Load(string asset)
    {
        if (FindAsset(asset) is { } bytes)
            Set(asset, bytes);
    }

    internal static byte[]? FindAsset(string name) => Engine.Current.Find<TextAssets>()?.Invoke(name);

    private static void LoadTableOf(string name, bool merge)
    {
        var bytes = loadFunction(name);
        if (bytes is not null && !LoadCSV(bytes, merge) && new ByteReader(bytes).ReadDictionary().Count > 0)
            Set(name, bytes);
    }

    private sealed class Tables
    {
        public readonly TextTable Main = new();
        public readonly Dictionary<string, string> Replacements = [];
        public Dictionary<string, string> Pairs = [];
        public LoadFunction Load = FindAsset;
        public OnLocalizeNotification? OnLocalize;
        public Action<string>? KeyAsked;
        public string Language = DefaultLanguage;
        public bool HasBeenSet;
        public bool IsMerging;
    }
}
