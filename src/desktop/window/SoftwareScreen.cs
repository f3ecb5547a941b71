using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tozzle.Desktop;

/// <summary>Draws on the processor and copies the pixels into the window, for machines without OpenGL.</summary>
internal sealed unsafe class SoftwareScreen(SDL_Window* window) : IScreen
{
    private SKSurface? surface;
    private SDL_Surface* picture;

    public string Description => "software";

    public GRContext? Gpu => null;

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (surface is null || picture->w != pixels.Width || picture->h != pixels.Height)
        {
            Dispose();
            picture = SDL_CreateSurface(
                pixels.Width,
                pixels.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            );
            var format = new SKImageInfo(
                pixels.Width,
                pixels.Height,
                SKColorType.Bgra8888,
                SKAlphaType.Premul
            );
            surface = SKSurface.Create(format, picture->pixels, picture->pitch);
        }
        return surface.Canvas;
    }

    // The processor has drawn the picture already, so there is nothing to wait for.
    public void Send()
    {
        SDL_BlitSurface(picture, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Show() { }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(picture);
        surface = null;
        picture = null;
    }
}
