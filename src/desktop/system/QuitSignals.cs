using System.Runtime.InteropServices;
using SDL;

namespace Tozzle.Desktop;

/// <summary>Makes Ctrl+C and a system shutdown close the game as its close button does, saving first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private bool hasAsked;

    public QuitSignals() =>
        registrations = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM],
            signal => PosixSignalRegistration.Create(signal, AskToQuit)
        );

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    // A second signal takes its usual course, so a game that hangs can still be ended.
    private unsafe void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = !hasAsked && SDL.SDL3.SDL_PushEvent(&quit);
        hasAsked = true;
    }
}
