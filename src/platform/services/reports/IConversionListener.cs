namespace Tozzle.Platform;

/// <summary>Hears, as JSON text, what led to the installation and to the opening of the game.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
