using System.Globalization;

namespace Tozzle.Desktop;

/// <summary>The language in which the player's system speaks.</summary>
internal static class SystemLocale
{
    public static SystemLanguage Language =>
        LanguageOf(
            OperatingSystem.IsLinux()
                ? FromEnvironment(Environment.GetEnvironmentVariable)
                : Preferred() ?? CultureInfo.CurrentUICulture.Name
        );

    /// <summary>
    /// The order in which programs on Linux look for the language of their messages. The windowing library
    /// reads LANG before LC_ALL, and so would show English to a player whose LC_ALL asks for Thai.
    /// </summary>
    public static string FromEnvironment(Func<string, string?> variable)
    {
        var locale = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
            .Select(variable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value));
        // A list of languages in order of liking counts, unless messages are not to be translated at all.
        var liked = variable("LANGUAGE")?.Split(':').FirstOrDefault(code => code != "");
        return locale?.Split('.')[0] is "C" or "POSIX" ? "" : liked ?? locale ?? "";
    }

    /// <summary>Takes a code with or without its country and more: "pt", "pt-BR", "pt_BR.UTF-8".</summary>
    public static SystemLanguage LanguageOf(string code) =>
        code.Split('-', '_', '.', '@')[0] switch
        {
            "en" or "" => SystemLanguage.English,
            "ar" => SystemLanguage.Arabic,
            "zh" => SystemLanguage.Chinese,
            "fr" => SystemLanguage.French,
            "de" => SystemLanguage.German,
            "id" => SystemLanguage.Indonesian,
            "it" => SystemLanguage.Italian,
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            "pt" => SystemLanguage.Portuguese,
            "ru" => SystemLanguage.Russian,
            "es" => SystemLanguage.Spanish,
            "th" => SystemLanguage.Thai,
            "tr" => SystemLanguage.Turkish,
            "vi" => SystemLanguage.Vietnamese,
            "hi" => SystemLanguage.Unknown,
            _ => SystemLanguage.Other,
        };

    private static unsafe string? Preferred()
    {
        int count;
        var locales = SDL.SDL3.SDL_GetPreferredLocales(&count);
        var first = count > 0 ? SDL.SDL3.PtrToStringUTF8(locales[0]->language) : null;
        SDL.SDL3.SDL_free(locales);
        return first;
    }
}
