using System.Diagnostics;

namespace Tozzle.Workbench;

/// <summary>This process's resident memory, in bytes.</summary>
internal static class Memory
{
    public static long Peak => Process.GetCurrentProcess().PeakWorkingSet64;

    /// <summary>What is left once the garbage is gone.</summary>
    public static long Settled()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return Environment.WorkingSet;
    }
}
