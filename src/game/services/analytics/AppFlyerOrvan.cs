/*
 * Links the game to the attribution service. On first activation it starts the service from the
 * settings, and from then on the static methods forward advert revenue and the uninstall token. If
 * the settings ask for conversion data, this component is also the listener, and it notes each
 * answer back to the service.
 */
namespace Tozzle;

/// <summary>Starts the attribution service and tells it what each advert earned.</summary>
public sealed class AppFlyerOrvan : Component, IConversionListener
{
    private static IAttribution Service => Engine.Current.Get<IAttribution>();

    public static void LogRevenue(
        string placement,
        string network,
        string unit,
        string format,
        double value,
        string currency
    ) =>
        Service.LogRevenue(
            new RevenueRecord(
                network,
                MediationOf(network),
                value,
                currency,
                [("ad_unit", unit), ("ad_type", format), ("placement", placement)]
            )
        );

    public static void OnTokenReceived(string token) => Service.SetUninstallToken(token);

    public void onConversionDataSuccess(string conversionData)
    {
        Service.Note("didReceiveConversionData", conversionData);
        // The raw conversion data goes to the log only in attribution debug; the note above is
        // made either way.
        if (ServiceSettings.Current.IsAttributionDebug)
            Log.Info(conversionData);
    }

    public void onConversionDataFail(string error) =>
        Service.Note("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData) =>
        Service.Note("onAppOpenAttribution", attributionData);

    public void onAppOpenAttributionFailure(string error) =>
        Service.Note("onAppOpenAttributionFailure", error);

    protected override void OnFirstActive()
    {
        var settings = ServiceSettings.Current;
        // Passing null in place of this component means the service gets no listener for
        // conversion data.
        Service.Start(
            settings.AttributionKey,
            settings.AttributionAppId,
            settings.IsAttributionDebug,
            settings.WantsConversionData ? this : null
        );
        Log.Info("Attribution started.");
    }

    /// <summary>
    /// The first match wins and case is ignored: "max" gives Mediator, "AdMob" gives MobileAds, a
    /// name holding both gives MobileAds, and one with neither gives Custom.
    /// </summary>
    private static MediationNetwork MediationOf(string network) =>
        network.Contains("admob", StringComparison.OrdinalIgnoreCase) ? MediationNetwork.MobileAds
        : network.Contains("max", StringComparison.OrdinalIgnoreCase) ? MediationNetwork.Mediator
        : MediationNetwork.Custom;
}
