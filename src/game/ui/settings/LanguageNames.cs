namespace Tozzle;

/// <summary>What a language is called on screen. Hindi is stored as "Unknown", which no player should see.</summary>
internal static class LanguageNames
{
    private const string Hindi = "Hindi";

    public static string InEnglish(string language) => IsHindi(language) ? Hindi : language;

    public static string Translated(string language) =>
        IsHindi(language) ? Hindi : Localization.Get(language);

    private static bool IsHindi(string language) => language == nameof(SystemLanguage.Unknown);
}
