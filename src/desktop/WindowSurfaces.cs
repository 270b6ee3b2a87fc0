using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace PebbleCat.Desktop;

interface IWindowSurface : IDisposable
{
    /// <summary>The surface to draw the next frame on, at the window's size in pixels.</summary>
    SKSurface Begin(int width, int height);

    void Present();
}

/// <summary>Draws straight into the window's GL frame buffer.</summary>
sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* glContext, GRContext context) : IWindowSurface
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    SKSurface? surface;
    (int, int) size;

    public GRContext Context => context;

    /// <summary>Must be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
            return null;

        // GLX hands out a stub for any name at all, and Skia crashes when it calls the EGL ones.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(glContext);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, glContext, context);
    }

    public SKSurface Begin(int width, int height)
    {
        if (surface is null || size != (width, height))
        {
            surface?.Dispose();
            size = (width, height);
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface;
    }

    public void Present()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        context.Dispose();
        SDL_GL_DestroyContext(glContext);
    }
}

/// <summary>Draws in memory and copies each frame to the window, for machines without GL.</summary>
sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    SDL_Surface* pixels;
    SKSurface? surface;

    public SKSurface Begin(int width, int height)
    {
        if (surface is null || (pixels->w, pixels->h) != (width, height))
        {
            Dispose();
            pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }
        return surface;
    }

    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
