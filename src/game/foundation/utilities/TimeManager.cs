namespace Tozzle;

/// <summary>Arithmetic on dates.</summary>
public static class TimeManager
{
    /// <summary>The whole seconds between two times, whichever is the earlier.</summary>
    public static long CaculateTime(DateTime oldTime, DateTime newTime) =>
        (newTime - oldTime).Duration().Ticks / TimeSpan.TicksPerSecond;
}
