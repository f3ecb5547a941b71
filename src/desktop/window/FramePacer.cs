using static SDL.SDL3;

namespace Tozzle.Desktop;

/// <summary>Holds the loop to a frame rate by sleeping, and measures how long each frame really took.</summary>
internal sealed class FramePacer
{
    private const double Second = 1e9;

    private ulong last = SDL_GetTicksNS();
    private ulong due;

    /// <summary>Waits for the next frame's turn and returns the seconds since the last one began.</summary>
    /// <param name="framesPerSecond">The rate to keep.</param>
    /// <param name="beforeSleeping">What to do first when there is time to spare, and only then.</param>
    public float Wait(int framesPerSecond, Action? beforeSleeping = null)
    {
        // Turns are counted from each other, so oversleeping does not add up; a stall is not made up for.
        var now = SDL_GetTicksNS();
        due = Math.Max(due + (ulong)(Second / framesPerSecond), now);
        if (due > now)
        {
            beforeSleeping?.Invoke();
            now = SDL_GetTicksNS();
            if (due > now)
                SDL_DelayNS(due - now);
        }

        now = SDL_GetTicksNS();
        var seconds = (float)((now - last) / Second);
        last = now;
        return seconds;
    }
}
