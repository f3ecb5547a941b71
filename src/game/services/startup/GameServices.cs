/*
 * Polls the network each second, publishes its changes, and uses the first success to run a chain:
 * check dependencies, start push, remote values and analytics, then await the fetch. The chain
 * ends once, either in AnnounceFetch or in a logged failure. Activity reports start separately
 * from Init and do not wait for it.
 */
using R3;

namespace Tozzle;

/// <summary>Watches the network, and starts analytics, remote values and push the first time it is there.</summary>
public sealed class GameServices : SingletonClass<GameServices>, IService
{
    private static readonly TimeSpan PollPeriod = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);

    /// <summary>
    /// A Subject does not replay. A late subscriber to internet hears nothing until the next
    /// change, and one to fetched gets the completion without the true.
    /// </summary>
    private readonly Subject<bool> internet = new();
    private readonly Subject<bool> fetched = new();

    /// <summary>Whether the network is reachable: at the first poll, then at every change.</summary>
    public static Observable<bool> InternetSubject => Instance.internet;

    /// <summary>Publishes true and completes when the first remote fetch has ended in time.</summary>
    public static Observable<bool> FetchFirebaseSubject => Instance.fetched;

    public static bool IntenetAvaiable => Network.IsReachable;

    public void Init()
    {
        var time = new UnscaledTime();
        // Interval is cold, so each of the two subscriptions below runs its own timer, and its
        // first poll comes after one second.
        var polls = Observable.Interval(PollPeriod, time).Select(_ => Network.IsReachable);
        // The limit counts from Init, so time spent waiting for the network uses it up too.
        var tooLate = Result.Failure(new TimeoutException("They were not ready within a minute."));
        polls.DistinctUntilChanged().Subscribe(internet.OnNext);
        polls
            .Where(isReachable => isReachable)
            .Take(1)
            .SelectMany(_ => CheckDependencies().ToObservable())
            .SelectMany(_ => InitializeFirebase().ToObservable())
            .Race(Observable.ReturnOnCompleted<Unit>(tooLate, StartLimit, time))
            .OnErrorResumeAsFailure()
            .Subscribe(_ => AnnounceFetch(), LogFailure);
        InitFacebook();
    }

    private static async Task CheckDependencies()
    {
        // Throwing faults the task and so fails the chain, which keeps InitializeFirebase from
        // running.
        if (await Engine.Current.Get<IAnalytics>().FindMissingDependency() is { } missing)
            throw new InvalidOperationException($"Unresolved dependency: {missing}");
    }

    private static Task InitializeFirebase()
    {
        // The returned task ends with the fetch, and that is what lets the chain announce it.
        Engine.Current.Get<IPush>().Subscribe(AppFlyerOrvan.OnTokenReceived, OnMessageReceived);
        RemoteConfigController.RemoteConfigFirebaseInit();
        AnalyticsController.firebaseInitialized = true;
        return RemoteConfigController.FetchData();
    }

    private static void OnMessageReceived(string message) => Log.Info("A push message arrived.");

    private void AnnounceFetch()
    {
        fetched.OnNext(true);
        fetched.OnCompleted();
    }

    private static void LogFailure(Result result)
    {
        // This handler also runs when the chain completes normally, so success must be told apart.
        if (result.IsFailure)
            Log.Error($"Gave up starting the online services: {result.Exception.Message}");
    }

    private static void InitFacebook()
    {
        var reports = Engine.Current.Get<IActivityReports>();
        if (reports.IsStarted)
            ReportActivation();
        else
            reports.Start(ReportActivation);

        // Serves both as the direct path and as the callback given to Start, hence the second look
        // at IsStarted.
        void ReportActivation()
        {
            if (reports.IsStarted)
                reports.ReportActivation();
            else
                Log.Warning("The activity reports did not start.");
        }
    }
}
