/*
 * Runs rewarded videos from start-up to payout. Init starts the video service and hands it
 * InitRewardVideo, which subscribes the handlers and loads the first video. ShowVideoReward keeps
 * the caller's actions in fields, and the service's later events run them through OnRewarded and
 * OnHidden. A new load follows each hide or failed display at once, and each failed load after a
 * pause.
 */
using Dravik;

namespace Tozzle;

/// <summary>Keeps one rewarded video loaded, and shows it when the player asks.</summary>
public sealed partial class AdmobAds : Component
{
    private const float RetrySeconds = 15;

    /// <summary>
    /// The placement of the latest request, kept because the click and reward events arrive without
    /// one.
    /// </summary>
    private string actionWatchVideo = "";
    /// <summary>
    /// Both actions are set only when a video is shown, and OnHidden clears them, so they belong to
    /// one showing at a time.
    /// </summary>
    private Action? _actionRewardVideo;
    private Action? _actionClose;

    public static bool isAdmobInitDone => Engine.Current.State<State>().isAdmobInitDone;

    private static string RewardedAdUnitId => ServiceSettings.Current.RewardedUnit;

    private static IRewardedVideos Videos => Engine.Current.Get<IRewardedVideos>();

    private static AnalyticsController Analytics => GameController.Instance.AnalyticsController;

    public void Init()
    {
        // The stored answer is also true for a player who declined or was never asked.
        var hasConsent = UseProfile.IsTrackedPremission && OrvanUMP.IsAccepted;
        Videos.Start(ServiceSettings.Current.AdvertKey, hasConsent, InitRewardVideo);
    }

    /// <summary>Answers whether a video is now showing. Input stays blocked until one of the actions has run.</summary>
    public bool ShowVideoReward(
        Action? actionReward,
        Action? actionNotLoadedVideo,
        Action? actionClose,
        string actionType,
        string levelShowID,
        string levelRealID
    )
    {
        if (!Network.IsReachable)
        {
            // Input has not been blocked yet at this point, so this early return has nothing to
            // release.
            actionNotLoadedVideo?.Invoke();
            Analytics.LogWatchVideo(
                actionType,
                isHasVideo: true,
                isHasInternet: false,
                levelShowID,
                levelRealID
            );
            return false;
        }

        EventManager.DisablePlayerActivities?.Invoke(true);
        actionWatchVideo = actionType;
        Analytics.LogRequestVideoReward(actionType);
        var isReady = Videos.IsReady(RewardedAdUnitId);
        if (isReady)
        {
            // Adding to a null delegate gives the other operand, so input is released even when
            // the caller passed no action. After a rewarded video that is then closed,
            // ReleaseInput runs twice, the second time with nothing left to change.
            _actionRewardVideo = actionReward + ReleaseInput;
            _actionClose = actionClose + ReleaseInput;
            Videos.Show(RewardedAdUnitId, actionType);
        }
        else
        {
            // No event will follow when nothing is shown, so input has to be released here and not
            // in a handler. The close action is not run.
            actionNotLoadedVideo?.Invoke();
            ReleaseInput();
        }
        Analytics.LogWatchVideo(actionType, isReady, isHasInternet: true, levelShowID, levelRealID);
        return isReady;
    }

    private static void ReleaseInput() => EventManager.DisablePlayerActivities?.Invoke(false);

    private static void LoadVideo() => Videos.Load(RewardedAdUnitId);

    private void InitRewardVideo()
    {
        Engine.Current.State<State>().isAdmobInitDone = true;
        // The handlers go on before the first load, so that its outcome is not missed. This must
        // run only once, as a second run would subscribe them again and handle each event twice.
        Videos.LoadFailed += OnLoadFailed;
        Videos.DisplayFailed += OnDisplayFailed;
        Videos.Displayed += () => Log.Info("Rewarded ad displayed");
        Videos.Clicked += () => Analytics.LogClickToVideoReward(actionWatchVideo);
        Videos.Rewarded += OnRewarded;
        Videos.Hidden += OnHidden;
        Videos.Paid += OnAdRevenuePaidEvent;
        LoadVideo();
    }

    private void OnLoadFailed(string code)
    {
        Log.Info($"Rewarded ad failed to load with error code: {code}");
        // Retries have no limit: while loading keeps failing, a new attempt starts 15 seconds
        // after each failure.
        DelayedCall(RetrySeconds, LoadVideo);
    }

    private void OnDisplayFailed(string code)
    {
        Log.Info($"Rewarded ad failed to display with error code: {code}");
        // A video that could not be displayed is treated as closed: the close action runs, input
        // is released, no reward is given and another video is loaded.
        OnHidden();
    }

    private void OnRewarded()
    {
        _actionRewardVideo?.Invoke();
        // Cleared at once, so a repeated event for the same video cannot pay twice. The close
        // action stays for OnHidden.
        _actionRewardVideo = null;
        Analytics.LogVideoRewardShowDone(actionWatchVideo);
    }

    private void OnHidden()
    {
        _actionClose?.Invoke();
        _actionRewardVideo = _actionClose = null;
        LoadVideo();
    }

    private static void OnAdRevenuePaidEvent(Impression impression)
    {
        const string currency = "USD";
        var (network, unit, format, placement, value) = impression;
        // The "max" passed as the network is what AppFlyerOrvan maps to MediationNetwork.Mediator.
        AppFlyerOrvan.LogRevenue(placement, "max", unit, format, value, currency);
        // One impression gives three analytics events. This one carries the names as received, the
        // two below carry them in lower case, so the order of these statements matters.
        AnalyticsController.LogAdsRevenue("ad_impression", network, unit, format, value, currency);
        (network, unit, format) = (
            network.ToLowerInvariant(),
            unit.ToLowerInvariant(),
            format.ToLowerInvariant()
        );
        AnalyticsController.LogAdsRevenue("ad_revenue_sdk", network, unit, format, value, currency);
        AnalyticsController.LogAdsRevenue("real_time_rev_fix", network, unit, format, value, currency);
    }

    private sealed class State
    {
        public bool isAdmobInitDone;
    }
}
