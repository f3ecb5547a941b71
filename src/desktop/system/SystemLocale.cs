using System.Globalization;

namespace Tozzle.Desktop;

/// <summary>The language in which the player's system speaks.</summary>
internal static class SystemLocale
{
    public static SystemLanguage Language => LanguageOf(Preferred() ?? CultureInfo.CurrentUICulture.Name);

    /// <summary>Takes a code with or without its country: "pt", "pt-BR", "pt_BR".</summary>
    public static SystemLanguage LanguageOf(string code) =>
        code.Split('-', '_')[0] switch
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
