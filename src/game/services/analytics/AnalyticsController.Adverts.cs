/*
 * Builds the advert events and passes them to Send, which drops them while the analytics gate is
 * shut. The request, click and completion events carry only the placement. A watch goes through
 * SendWatch, which reports it under two names, and revenue gets the current level and mode added
 * from GameData.
 */
namespace Tozzle;

// The events of adverts.
public sealed partial class AnalyticsController
{
    private const string PARAM_NAME_PLACEMENT = "placement";

    /// <summary>
    /// AdmobAds calls this before it knows whether a video is ready, so it counts requests and not
    /// showings.
    /// </summary>
    public void LogRequestVideoReward(string placement) =>
        Send("ads_reward_offer", (PARAM_NAME_PLACEMENT, placement));

    public void LogClickToVideoReward(string placement) =>
        Send("ads_reward_click", (PARAM_NAME_PLACEMENT, placement));

    /// <summary>
    /// Sent when the reward is granted, not when the video closes.
    /// </summary>
    public void LogVideoRewardShowDone(string placement) =>
        Send("ads_reward_complete", (PARAM_NAME_PLACEMENT, placement));

    /// <param name="action">The placement, which also names the second of the two events.</param>
    public void LogWatchVideo(
        string action,
        bool isHasVideo,
        bool isHasInternet,
        string level,
        string levelRealID
    ) =>
        SendWatch(
            "ads_reward_show",
            action,
            isHasVideo,
            isHasInternet,
            (PARAM_NAME_LEVEL, level),
            RealID(levelRealID)
        );

    /// <param name="action">The placement, which also names the second of the two events.</param>
    public void LogWatchInter(string action, bool isHasVideo, bool isHasInternet, string level) =>
        SendWatch("show_inter", action, isHasVideo, isHasInternet, (PARAM_NAME_LEVEL, level));

    /// <summary>
    /// The caller chooses the event name, so one payment can be reported under several. A null
    /// format is sent as empty text. The mode goes out by name: 0 gives NORMAL, while a number with
    /// no name in LevelMode would go out as its digits.
    /// </summary>
    public static void LogAdsRevenue(
        string name_event,
        string ad_source,
        string ad_unit_name,
        string? ad_format,
        double value,
        string currency
    ) =>
        Send(
            name_event,
            (StandardNames.Level, Decimal(GameData.LevelCurrent)),
            ("play_mode", ((LevelMode)GameData.LevelMode).ToString()),
            ("ad_source", ad_source),
            ("ad_unit_name", ad_unit_name),
            ("ad_format", ad_format ?? ""),
            (StandardNames.Value, value),
            (StandardNames.Currency, currency)
        );

    private static void SendWatch(
        string eventName,
        string placement,
        bool hasAds,
        bool hasInternet,
        params Parameter[] level
    )
    {
        Parameter[] parameters =
        [
            ("actionWatch", placement),
            ("has_ads", hasAds.ToString()),
            ("has_internet", hasInternet.ToString()),
            .. level,
        ];
        Send(eventName, parameters);
        // The placement itself becomes the event name, unchanged: a watch at "hint" sends
        // ads_reward_show and then hint, with equal parameters.
        Send(placement, parameters);
    }
}
