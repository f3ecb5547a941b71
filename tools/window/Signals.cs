using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tozzle.Workbench;

/// <summary>Asks a process to end, where <see cref="Process.Kill()"/> would give it no time to tidy up.</summary>
internal static class Signals
{
    private const int SigTerm = 15;

    public static void Terminate(Process process) => Send(process.Id, SigTerm);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int process, int signal);
}
