using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tozzle.Desktop;

/// <summary>The player's desktop, on which windows open.</summary>
internal static unsafe class Display
{
    private const float WindowShare = 0.9f;

    /// <summary>Connects to the display, or throws <see cref="NoDisplayException"/>. It may be called again.</summary>
    public static void Connect()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Window.Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // The first finger arrives as the left button; the other fingers are ignored.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError());

        // Without a display SDL settles for a driver that shows nothing.
        if (
            SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"
            && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null
        )
            throw new NoDisplayException("no display was found.");
    }

    /// <summary>The size of a 9:16 window that leaves room for its frame.</summary>
    public static SKSizeI FittingWindow()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return new SKSizeI(540, 960);
        var step = (int)(Math.Min(room.w / 9f, room.h / 16f) * WindowShare);
        return new SKSizeI(9 * step, 16 * step);
    }
}
