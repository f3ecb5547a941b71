namespace Tozzle.Platform;

/// <summary>The addresses, keys and ids that the rules pass to outside services. An empty address names none.</summary>
public sealed record ServiceSettings
{
    public static ServiceSettings Current => Engine.Current.Get<ServiceSettings>();

    public string CountryAddress { get; init; } = "";

    /// <summary>The scheme and host of the spreadsheet service.</summary>
    public string SheetAddress { get; init; } = "";

    /// <summary>What comes before "details?id=" in the link to a store page.</summary>
    public string StoreAddress { get; init; } = "";

    public string PolicyAddress { get; init; } = "";

    /// <summary>The game's own id in the store.</summary>
    public string PackageName { get; init; } = "tozzle";

    public string AdvertKey { get; init; } = "";

    public string RewardedUnit { get; init; } = "rewarded";

    public string AttributionKey { get; init; } = "";

    public string AttributionAppId { get; init; } = "tozzle";

    public bool IsAttributionDebug { get; init; }

    public bool WantsConversionData { get; init; }

    /// <summary>The link to a package's store page, or an empty text when no store is named.</summary>
    public string StorePage(string package) =>
        StoreAddress == "" ? "" : $"{StoreAddress.TrimEnd('/')}/details?id={Uri.EscapeDataString(package)}";
}
