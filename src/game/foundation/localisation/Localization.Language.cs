namespace Tozzle;

// Which language is the current one.
public static partial class Localization
{
    internal const string LanguageKey = "Language";
    internal const string DefaultLanguage = nameof(SystemLanguage.English);

    public delegate void OnLocalizeNotification();

    /// <summary>Raised after a table is loaded and after a language is selected.</summary>
    public static OnLocalizeNotification? onLocalize
    {
        get => State.OnLocalize;
        set => State.OnLocalize = value;
    }

    /// <summary>The current language's name. One whose table cannot be loaded is refused, and the current one stays.</summary>
    public static string language
    {
        get => Loaded.Language;
        set
        {
            if (value == language)
                return;
            if (!knownLanguages.Contains(value))
                LoadTableOf(value, merge: true);

            if (knownLanguages.Contains(value))
                Select(value);
            else
                Log.Warning("Language not found: " + value);
        }
    }

    public static IReadOnlyList<string> knownLanguages => Loaded.Main.Languages;

    internal static string StoredLanguage => Store.Current.GetString(LanguageKey, DefaultLanguage);

    private static void Select(string name)
    {
        if (State.Main.Entries.Count > 0)
            State.Pairs.Clear();
        Adopt(name);
        Store.Current.SetString(LanguageKey, name);
        onLocalize?.Invoke();
    }

    /// <summary>Makes this the current language if the table has it, else the table's first.</summary>
    private static void Adopt(string name)
    {
        var languages = State.Main.Languages;
        if (!languages.Contains(name))
        {
            Log.Warning("Language not found: " + name);
            name = languages[0];
        }
        TextLanguage.Current = State.Language = name;
    }
}
