using System.Net.NetworkInformation;

namespace Tozzle.Desktop;

/// <summary>The operating system's network state, polled on a timer thread because asking can take a while.</summary>
internal sealed class SystemReachability : IReachability, IDisposable
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1);

    private readonly Timer timer;
    private volatile bool isReachable;

    public SystemReachability()
    {
        // The consent flow asks before the first frame, and must not be told a guess.
        Poll();
        timer = new Timer(_ => Poll(), null, Period, Period);
    }

    public bool IsReachable => isReachable;

    public void Dispose() => timer.Dispose();

    private void Poll()
    {
        try
        {
            isReachable = NetworkInterface.GetIsNetworkAvailable();
        }
        catch (Exception error) when (error is NetworkInformationException or IOException)
        {
            // A sandbox may hide the interfaces. Better not to nag a player who may well be online.
            isReachable = true;
        }
    }
}
