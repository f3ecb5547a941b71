namespace Tozzle.Platform;

/// <summary>Records where an installation came from and what it earns.</summary>
public interface IAttribution
{
    void Start(string key, string appId, bool isDebug, IConversionListener? listener);

    void SetUninstallToken(string token);

    void LogRevenue(RevenueRecord record);

    /// <summary>Writes to the service's own log.</summary>
    void Note(string tag, string text);
}
