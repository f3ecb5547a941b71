/*
 * Brings the remote values in and makes them readable. Both public methods go through Fetch, which
 * awaits the service and then lets FetchComplete act on the status of the last fetch. Only a
 * success goes on to activate the values and reload the key set that the getters consult.
 */
namespace Tozzle;

// Fetching and activating the values.
public abstract partial class RemoteConfig<TSelf>
{
    private static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(6);

    /// <summary>Fetches and activates the values, from the cache while it is fresh. Never fails.</summary>
    public static Task FetchData() => Fetch(CacheExpiration);

    /// <summary>
    /// With no age allowed for cached values, this asks for fresh ones however recent the last
    /// fetch was.
    /// </summary>
    public static Task FetchDataNow() => Fetch(TimeSpan.Zero);

    private static async Task Fetch(TimeSpan cacheExpiration)
    {
        Log.Info("Fetching data...");
        try
        {
            await Service.Fetch(cacheExpiration);
            Log.Info("Fetch completed successfully!");
        }
        catch (Exception error)
        {
            Log.Info(error is OperationCanceledException ? "Fetch canceled." : "Fetch encountered an error.");
            Current.isFetchDone = true;
        }
        await FetchComplete(Service.LastFetch);
    }

    private static Task FetchComplete(FetchInfo info)
    {
        switch (info.Status)
        {
            case FetchStatus.Success:
                return FetchAndActivateAsync(info);
            case FetchStatus.Throttled:
                Log.Info($"Fetch throttled until {info.Time:u}");
                break;
            case FetchStatus.Error:
                Log.Info("Fetch failed for unknown reason");
                break;
            case FetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
        }
        // The flag means that the fetch is over, not that it worked: throttled, failed and pending
        // fetches raise it too.
        Current.isFetchDone = true;
        return Task.CompletedTask;
    }

    private static async Task FetchAndActivateAsync(FetchInfo info)
    {
        try
        {
            await Service.Activate();
        }
        catch (Exception error)
        {
            Log.Info($"Activation failed: {error.Message}");
            return;
        }
        // Has to follow activation, because it copies the keys the service holds at that moment,
        // and the getters treat a key outside that set as absent.
        ReloadFirebaseKeys();
        Current.isFetchDone = true;
        Log.Info($"Remote data loaded and ready (last fetch time {info.Time:u}).");
    }
}
