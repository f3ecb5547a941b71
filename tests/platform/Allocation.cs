namespace Tozzle.Platform.Tests;

/// <summary>Measures the garbage that code makes every time it runs.</summary>
internal static class Allocation
{
    /// <summary>The least of several runs: the runtime now and then allocates on a thread for its own ends.</summary>
    public static long Of(Action action) =>
        Enumerable
            .Range(0, 5)
            .Min(_ =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                action();
                return GC.GetAllocatedBytesForCurrentThread() - before;
            });
}
