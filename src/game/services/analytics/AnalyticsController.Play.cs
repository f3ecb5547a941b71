/*
 * Turns level starts, level ends and the rating and gift popups into analytics events. Each logger
 * sends a single event through Send, which drops it while the gate is shut and swallows a failure
 * of the service. Mode and RealID build the parameters that several events share, so their keys
 * stay the same across them.
 */
using static Tozzle.Platform.StandardNames;

namespace Tozzle;

// The events of levels and popups.
public sealed partial class AnalyticsController
{
    /// <summary>
    /// Used by the advert events; the level events here take their key from StandardNames.Level.
    /// </summary>
    private const string PARAM_NAME_LEVEL = "level";
    private const string PARAM_NAME_LEVEL_REAL_ID = "level_real_id";
    private const string PARAM_NAME_LEVEL_MODE = "level_mode";

    public static void LogStartLevel(LevelMode levelMode, string levelShowID, string levelRealID) =>
        Send(LevelStart, Mode(levelMode), (StandardNames.Level, levelShowID), RealID(levelRealID));

    /// <summary>
    /// Keeps no record of what was sent, so holding it to once per level is up to the caller.
    /// </summary>
    public static void LogLevelOnce(string showIDLevel, string realdIDLevel, LevelMode levelMode) =>
        Send("level_once", (StandardNames.Level, showIDLevel), RealID(realdIDLevel), Mode(levelMode));

    /// <param name="ad_duration">The seconds played.</param>
    public static void LogLevelEnd(
        string showIDLevel,
        string realIDLevel,
        LevelMode levelMode,
        bool succes,
        ReasonType reasonType,
        int ad_duration
    ) =>
        Send(
            LevelEnd,
            (StandardNames.Level, showIDLevel),
            Mode(levelMode),
            (Success, succes.ToString()),
            ("reason", reasonType.ToString()),
            RealID(realIDLevel),
            ("ad_duration", ad_duration)
        );

    /// <summary>
    /// The rating events take their ids as int, while level starts and ends take text.
    /// </summary>
    public static void LogShowRate(int showIDLevel, int realIDLevel, LevelMode levelMode) =>
        Send("show_rate", (StandardNames.Level, showIDLevel), RealID(realIDLevel), Mode(levelMode));

    /// <summary>
    /// The star count is sent as given, with no check of its range.
    /// </summary>
    public static void LogCloseRate(
        int showIDLevel,
        int realIDLevel,
        LevelMode levelMode,
        int star,
        string action
    ) =>
        Send(
            "close_rate",
            (StandardNames.Level, showIDLevel),
            RealID(realIDLevel),
            Mode(levelMode),
            ("star", star),
            ("action", action)
        );

    public static void LogShowDailyGift(ActionShowDailyGift actionShow) =>
        Send("show_daily_gift", ("action_show", actionShow.ToString()));

    /// <summary>
    /// Takes the reason for opening again, since nothing here remembers it from LogShowDailyGift.
    /// </summary>
    public static void LogCloseDailyGift(ActionShowDailyGift actionShow, string actionClose) =>
        Send("close_daily_gift", ("action_show", actionShow.ToString()), ("action_close", actionClose));

    public static void LogShowGiftHint() => Send("show_gift_hint");

    /// <summary>
    /// The flag is sent as the text True or False, like the other booleans in these events.
    /// </summary>
    public static void LogGiftHint(bool isChosen) => Send("gift_hint", ("is_choise", isChosen.ToString()));

    /// <summary>
    /// Sends the enum member's name, so renaming a member changes the reported value.
    /// </summary>
    private static Parameter Mode(LevelMode mode) => (PARAM_NAME_LEVEL_MODE, mode.ToString());

    /// <summary>
    /// Takes an object so that both text and int ids fit.
    /// </summary>
    private static Parameter RealID(object id) => (PARAM_NAME_LEVEL_REAL_ID, id);
}
