/*
 * Opens a native window and settles how pictures get into it. The constructor connects to the
 * display, tries a window with OpenGL, and otherwise makes a plain one for SoftwareScreen, so
 * Handle and Screen are both set once it returns. The screen draws through the handle and
 * therefore has to go before it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tozzle.Desktop;

/// <summary>The native window. It knows nothing of the game, and belongs to the thread that opened it.</summary>
internal sealed unsafe class Window : IDisposable
{
    public const string Title = "Tozzle";
    public const int IconSide = 128;

    /// <summary>
    /// Hidden until the constructor ends, so a window whose OpenGL fails is never seen.
    /// </summary>
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    public Window(WindowOptions options)
    {
        Display.Connect();
        var size = options.Size ?? Display.FittingWindow();
        if (options.OpenGl)
        {
            OpenGlScreen.Request();
            Handle = SDL_CreateWindow(
                Title,
                size.Width,
                size.Height,
                Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL
            );
        }

        // Handle is still null here when OpenGL was not wanted or its window could not be made;
        // both cases take the software path.
        if (Handle is not null && OpenGlScreen.TryOpen(Handle, options.WaitForDisplay) is { } screen)
            Screen = screen;
        else
        {
            SDL_DestroyWindow(Handle);

            // Left to itself, SDL would turn to OpenGL again to show the pixels.
            if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
                SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
            Screen = Handle is null
                ? throw new NoDisplayException(SDL_GetError())
                : new SoftwareScreen(Handle);
        }
        SDL_SetWindowMinimumSize(Handle, 180, 320);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; }

    public IScreen Screen { get; }

    public SKSizeI Pixels
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // A window without any area counts as 1 by 1, so surfaces and the Letterbox's scale
            // never have to deal with zero.
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels to one of the units in which the system reports the mouse.</summary>
    public float Density => SDL_GetWindowPixelDensity(Handle);

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>
    /// The array must hold IconSide rows of IconSide pixels at four bytes each: 128 * 128 * 4 =
    /// 65536 bytes.
    /// </summary>
    public void SetIcon(byte[] rgba)
    {
        // The surface borrows the array instead of copying it, so the array stays pinned until the
        // surface is destroyed.
        fixed (byte* pixels = rgba)
        {
            var icon = SDL_CreateSurfaceFrom(
                IconSide,
                IconSide,
                SDL_PIXELFORMAT_RGBA32,
                (nint)pixels,
                IconSide * 4
            );
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Dispose()
    {
        Screen.Dispose();
        SDL_DestroyWindow(Handle);
    }
}
