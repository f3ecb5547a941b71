using System.Globalization;

namespace Tozzle;

/// <summary>Reports play to the analytics service, once that has started. No logger ever fails its caller.</summary>
public sealed partial class AnalyticsController : Component
{
    /// <summary>The gate: events logged while it is shut are dropped.</summary>
    public static bool firebaseInitialized
    {
        get => Current.m_firebaseInitialized;
        set
        {
            Current.m_firebaseInitialized = value;
            while (value && Current.onFinishFirebaseInit.TryDequeue(out var send))
                send();
        }
    }

    private static State Current => Engine.Current.State<State>();

    /// <summary>Unlike the other loggers, keeps an early event until the gate opens.</summary>
    public static void LogEventFirebase(string eventName, params Parameter[] parameters)
    {
        if (firebaseInitialized)
            Send(eventName, parameters);
        else
            Current.onFinishFirebaseInit.Enqueue(() => Send(eventName, parameters));
    }

    public static void LogEventFacebook(string eventName, params Parameter[] parameters) =>
        Engine.Current.Get<IActivityReports>().LogEvent(eventName, [.. parameters, ("test", true)]);

    public static void SetUserProperties() =>
        Report(analytics =>
        {
            analytics.SetUserProperty("retent_type", Decimal(UseProfile.RetentionD));
            analytics.SetUserProperty("days_played", Decimal(UseProfile.DaysPlayed));
        });

    protected override void OnQuit() => SetUserProperties();

    private static void Send(string eventName, params Parameter[] parameters) =>
        Report(analytics => analytics.LogEvent(eventName, parameters));

    private static void Report(Action<IAnalytics> report)
    {
        if (!firebaseInitialized)
            return;
        try
        {
            report(Engine.Current.Get<IAnalytics>());
        }
        catch (Exception)
        {
            // A lost event is no reason to interrupt a win or a reward.
        }
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);

    private sealed class State
    {
        public readonly Queue<Action> onFinishFirebaseInit = [];
        public bool m_firebaseInitialized;
    }
}
