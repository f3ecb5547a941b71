using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tozzle.Desktop;

/// <summary>Draws on the graphics card.</summary>
internal sealed unsafe class OpenGlScreen : IScreen
{
    /// <summary>How much Skia may keep of buffers and of textures that nothing uses any more.</summary>
    private const int SpareBytes = 2 << 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* gl;
    private readonly GRContext context;
    private readonly delegate* unmanaged<void> startDrawing;
    private SKSurface? surface;
    private SKSizeI size;
    private bool isSent;

    private OpenGlScreen(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        this.window = window;
        this.gl = gl;
        this.context = context;
        startDrawing = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
    }

    public string Description => "OpenGL";

    public GRContext Gpu => context;

    /// <summary>States what the window must offer; it has to be said before the window is made.</summary>
    public static void Request()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the driver is missing or too old.</summary>
    public static OpenGlScreen? TryOpen(SDL_Window* window, bool waitForDisplay)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
        {
            SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
            context.SetResourceCacheLimit(SpareBytes);
            return new OpenGlScreen(window, gl, context);
        }
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (surface is null || size != pixels)
        {
            surface?.Dispose();
            size = pixels;
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(
                size.Width,
                size.Height,
                sampleCount: 0,
                stencilBits: 0,
                framebuffer
            );
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface.Canvas;
    }

    // Skia only queues the commands: without a flush of OpenGL's own, a driver that draws on the processor would
    // start on them only when the picture is shown, and the game would wait for all of the drawing there.
    public void Send()
    {
        context.Flush();
        if (startDrawing is not null)
            startDrawing();
        isSent = true;
    }

    public void Show()
    {
        if (isSent)
            SDL_GL_SwapWindow(window);
        isSent = false;
    }

    public void Dispose()
    {
        surface?.Dispose();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    // X11 makes up an address for any name it is asked, and calling a made-up EGL function crashes.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
