/*
 * Holds one haptic device open from construction to Dispose. The constructor keeps the first that
 * accepts rumble; if there is none, device stays null and Vibrate does nothing.
 */
using SDL;
using static SDL.SDL3;

namespace Tozzle.Desktop;

/// <summary>Shakes the first attached device that can be shaken, if there is one.</summary>
internal sealed unsafe class Rumble : IVibrator, IDisposable
{
    private readonly SDL_Haptic* device;

    public Rumble()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_HAPTIC))
            return;
        using var devices = SDL_GetHaptics();
        // A null list makes this comparison false, so the loop is skipped.
        for (var i = 0; i < devices?.Count; i++)
        {
            var candidate = SDL_OpenHaptic(devices[i]);
            if (SDL_InitHapticRumble(candidate))
            {
                device = candidate;
                return;
            }
            SDL_CloseHaptic(candidate);
        }
    }

    public void Vibrate(float strength, float seconds)
    {
        // SDL counts in milliseconds: 0.25 seconds becomes 250.
        if (device is not null)
            SDL_PlayHapticRumble(device, strength, (uint)(seconds * 1000));
    }

    public void Dispose()
    {
        SDL_CloseHaptic(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_HAPTIC);
    }
}
