namespace Tozzle;

/// <summary>The languages that the chooser offers, in order.</summary>
public sealed class LanguageSpriteDictionary
{
    internal List<SystemLanguage> Value = [.. LocalizeService.SupportedLanguage];
}
