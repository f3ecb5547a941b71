using System.Globalization;
using System.Text.RegularExpressions;

namespace Tozzle;

/// <summary>Every visible text, by key, in the player's language.</summary>
public static partial class Localization
{
    public const bool isActive = true;

    /// <summary>The rules by which the current language changes case.</summary>
    public static TextInfo Casing =>
        (
            language == nameof(SystemLanguage.Turkish)
                ? CultureInfo.GetCultureInfo("tr")
                : CultureInfo.InvariantCulture
        ).TextInfo;

    /// <summary>Told of every look-up, so that the workbench can learn which keys are in use.</summary>
    internal static Action<string>? KeyAsked
    {
        get => State.KeyAsked;
        set => State.KeyAsked = value;
    }

    /// <summary>A missing translation gives the first language's text, and a missing key gives the key.</summary>
    public static string Get(string key) => Get(key, language);

    public static string Get(string key, string lang)
    {
        var state = Loaded;
        state.KeyAsked?.Invoke(key);
        if (state.Main.Languages.Count == 0)
        {
            Log.Error("No localization data present");
            return "";
        }
        return state.Replacements.GetValueOrDefault(key)
            ?? state.Main.Find(key, lang)
            ?? state.Pairs.GetValueOrDefault(key)
            ?? key;
    }

    public static string Localize(string key) => Get(key);

    public static string Format(string key, params object[] parameters) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), parameters);

    /// <summary>Replaces each "[key]" by its text. Without brackets, the whole is the key.</summary>
    public static string GetWithFormat(string contentFormat) =>
        BracketedKey().IsMatch(contentFormat)
            ? BracketedKey().Replace(contentFormat, match => Get(match.Groups[1].Value))
            : Get(contentFormat);

    public static bool Exists(string key) => Holds(key + " Mobile") || Holds(key);

    /// <summary>Overrides a key's text in every language; an empty text ends the override.</summary>
    public static void ReplaceKey(string key, string? val)
    {
        if (string.IsNullOrEmpty(val))
            State.Replacements.Remove(key);
        else
            State.Replacements[key] = val;
    }

    public static void ClearReplacements() => State.Replacements.Clear();

    /// <summary>Logs every key that has a text with a broken placeholder or an unclosed colour tag.</summary>
    public static void Testlanguage()
    {
        foreach (var (key, texts) in dictionary)
        {
            if (!texts.OfType<string>().All(IsWellFormed))
                Log.Error("Localize Error " + key);
        }
    }

    private static bool Holds(string key) => dictionary.ContainsKey(key) || State.Pairs.ContainsKey(key);

    private static bool IsWellFormed(string text) =>
        !Placeholder().Replace(text, "").AsSpan().ContainsAny('{', '}')
        && text.AsSpan().Count("<color") == text.AsSpan().Count("</color>");

    [GeneratedRegex(@"\[(.*?)\]")]
    private static partial Regex BracketedKey();

    [GeneratedRegex(@"\{\{|\}\}|\{\d+(,-?\d+)?(:[^{}]*)?\}")]
    private static partial Regex Placeholder();
}
