using System.Diagnostics;
using Tozzle.Desktop;

namespace Tozzle.Workbench;

/// <summary>The game in a real window, with a stopwatch on every frame.</summary>
internal sealed class TimedGame(GameWindow window) : DrivenGame(window.Engine)
{
    private readonly List<(double Seconds, long Bytes)> frames = [];
    private FramePacer? pacer;
    private long loadBegan;

    /// <summary>How long the loading screen was last up, in real seconds.</summary>
    public double LastLoad { get; private set; }

    /// <summary>The time and the allocation of each frame of some play, the loading screen's aside.</summary>
    public List<(double Seconds, long Bytes)> Record(Action play)
    {
        frames.Clear();
        play();
        return [.. frames];
    }

    protected override void Advance()
    {
        if (Sight.IsLoading)
        {
            AdvanceInRealTime();
            return;
        }
        pacer = null;
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        window.Frame(FrameTime);
        frames.Add(
            (Stopwatch.GetElapsedTime(began).TotalSeconds, GC.GetAllocatedBytesForCurrentThread() - allocated)
        );
    }

    // A load races other threads, so it must take as long as the player's does.
    private void AdvanceInRealTime()
    {
        if (pacer is null)
            (pacer, loadBegan) = (new FramePacer(), Stopwatch.GetTimestamp());
        window.Frame(window.Wait(pacer));
        LastLoad = Stopwatch.GetElapsedTime(loadBegan).TotalSeconds;
    }
}
