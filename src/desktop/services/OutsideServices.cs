/*
 * Fills an engine with the providers a desktop game uses for its outside services. Provide builds
 * two journals in the data folder, hands them to the reporting and video providers, and picks the
 * others by the settings. RemoteConfig, Either and Read turn raw settings into a source, a
 * yes-or-no answer and a full ServiceSettings for it.
 */
namespace Tozzle.Desktop;

/// <summary>Gives a game its providers of the outside services, as docs/settings.md describes them.</summary>
internal static class OutsideServices
{
    private static readonly TimeSpan DownloadLimit = TimeSpan.FromSeconds(15);

    public static void Provide(Engine engine, Settings settings, DataFolder data)
    {
        var analytics = new Journal(Path.Combine(data.Root, "analytics.jsonl"));
        var attribution = new Journal(Path.Combine(data.Root, "attribution.jsonl"));
        // The pair is registered as well, so that disposing of it flushes both files.
        engine.Provide(new Journals(analytics, attribution));
        engine.Provide<IAnalytics>(new LocalAnalytics(analytics));
        // Activity reports, attribution and clip videos share one Journal object. It chains its
        // writes, so their lines land in the file in the order of the calls.
        engine.Provide<IActivityReports>(new LocalActivityReports(attribution));
        engine.Provide<IAttribution>(new LocalAttribution(attribution));
        engine.Provide<IRewardedVideos>(new ClipVideos(attribution, settings.Number("video_revenue", 0)));
        engine.Provide<IConsent>(new FormConsent(Either(settings, "consent", "accepted", "declined")));
        engine.Provide<IPush>(new LocalPush());
        engine.Provide<ILinkOpener>(new LoggedLinks());
        engine.Provide<IWebClient>(new HttpWebClient(DownloadLimit));
        engine.Provide<IRemoteConfig>(RemoteConfig(settings.Text("remote_config") ?? "", data));
        // The pattern tests for null, not for true: "offline" gives false and still forces the
        // state, and only a missing or unknown word leads to polling the system.
        engine.Provide<IReachability>(
            Either(settings, "network", "online", "offline") is { } isOnline
                ? new ForcedReachability(isOnline)
                : new SystemReachability()
        );
        engine.Provide(Read(settings));
    }

    /// <summary>
    /// An empty source must stay empty, because JsonRemoteConfig takes that as no source, while
    /// Path.Combine would turn it into the data folder itself. A relative path lands under the data
    /// folder, and an absolute one stays as it is.
    /// </summary>
    private static JsonRemoteConfig RemoteConfig(string source, DataFolder data) =>
        new(
            source == "" || HttpWebClient.IsWebAddress(source) ? source : Path.Combine(data.Root, source),
            Path.Combine(data.Root, "remote-cache.json")
        );

    /// <summary>
    /// Only the setting is lowered, so yes and no must be given in lower case. With "online" and
    /// "offline", "Offline" gives false, and "off" gives null just as a missing setting does.
    /// </summary>
    private static bool? Either(Settings settings, string key, string yes, string no) =>
        settings.Text(key)?.ToLowerInvariant() is { } text && (text == yes || text == no)
            ? text == yes
            : null;

    private static ServiceSettings Read(Settings settings)
    {
        // A fresh instance supplies the defaults, and only a null setting falls back to them.
        var usual = new ServiceSettings();
        return new ServiceSettings
        {
            CountryAddress = settings.Text("country_url") ?? usual.CountryAddress,
            SheetAddress = settings.Text("sheet_url") ?? usual.SheetAddress,
            StoreAddress = settings.Text("store_url") ?? usual.StoreAddress,
            PolicyAddress = settings.Text("policy_url") ?? usual.PolicyAddress,
            PackageName = settings.Text("package_name") ?? usual.PackageName,
            AdvertKey = settings.Text("advert_key") ?? usual.AdvertKey,
            RewardedUnit = settings.Text("rewarded_unit") ?? usual.RewardedUnit,
            AttributionKey = settings.Text("attribution_key") ?? usual.AttributionKey,
            AttributionAppId = settings.Text("attribution_app_id") ?? usual.AttributionAppId,
            IsAttributionDebug = settings.Flag("attribution_debug", false),
            WantsConversionData = settings.Flag("attribution_conversion_data", false),
        };
    }
}
