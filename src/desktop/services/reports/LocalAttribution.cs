namespace Tozzle.Desktop;

/// <summary>Attribution that goes no further than a journal in the data folder. Keys and tokens stay out of it.</summary>
internal sealed class LocalAttribution(Journal journal) : IAttribution
{
    // No campaign brings anyone to a game that is not advertised.
    private const string ConversionData = """{"status":"organic"}""";

    public void Start(string key, string appId, bool isDebug, IConversionListener? listener)
    {
        journal.Write("attribution_start", ("app_id", appId), ("debug", isDebug));
        listener?.onConversionDataSuccess(ConversionData);
    }

    public void SetUninstallToken(string token) => journal.Write("uninstall_token_set");

    public void LogRevenue(RevenueRecord record) =>
        journal.Write(
            "ad_revenue",
            [
                ("monetization_network", record.Network),
                ("mediation_network", (int)record.Mediation),
                ("revenue", record.Revenue),
                ("currency", record.Currency),
                .. record.Details,
            ]
        );

    public void Note(string tag, string text) => journal.Write(tag, ("text", text));
}
