namespace Tozzle;

/// <summary>Knows which table each language has, and chooses the language of the first run.</summary>
public sealed class LocalizeService : IService
{
    public static IReadOnlyList<SystemLanguage> SupportedLanguage { get; } =
    [.. Enum.GetValues<SystemLanguage>().Where(language => language != SystemLanguage.Other)];

    public void Init()
    {
        Localization.loadFunction = LoadFunction;
        if (Store.Current.Has(Localization.LanguageKey))
            return;

        // The device's language is tried as if it were stored; what stays stored is the one that loaded.
        var device = Engine.Current.Device.Language;
        if (SupportedLanguage.Contains(device))
            Store.Current.SetString(Localization.LanguageKey, device.ToString());
        Store.Current.SetString(Localization.LanguageKey, Localization.language);
    }

    private static byte[]? LoadFunction(string mode)
    {
        Utils.IxDebugLog("mode: " + mode, LogTag.LOG);
        return mode == Localization.MainTable
            ? TableOf(Localization.StoredLanguage) ?? TableOf(Localization.DefaultLanguage)
            : TableOf(mode);
    }

    // The name may come from the store, so only a known one gets to name an asset.
    private static byte[]? TableOf(string name)
    {
        if (!SupportedLanguage.Any(language => language.ToString() == name))
            return null;
        var asset =
            name == Localization.DefaultLanguage
                ? Localization.MainTable
                : $"{Localization.MainTable}-{name}";
        return Localization.FindAsset(asset) is { } bytes && new ByteReader(bytes).ReadCSV() is { size: >= 2 }
            ? bytes
            : null;
    }
}
