using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>Draws straight into the window's OpenGL frame buffer.</summary>
internal sealed unsafe class OpenGLSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : IWindowSurface
{
    public const int StencilBits = 8;

    private const SKColorType ColorType = SKColorType.Rgba8888;

    /// <summary>How many windowfuls of textures Skia keeps. Left alone, it hoards hundreds of megabytes.</summary>
    private const long FramesOfTextures = 8;

    private const long LeastTextureBytes = 24 << 20;

    private SKSurface? surface;
    private SKCanvas? canvas;
    private (int Width, int Height) size;

    /// <summary>Null when the machine has no OpenGL that Skia can use.</summary>
    public static OpenGLSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // Skia would take EGL's functions for a sign that the context is EGL's, but GLX hands out an address for any name.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new OpenGLSurface(window, context, gpu);
    }

    public SKCanvas? CanvasFor(int width, int height)
    {
        if (size == (width, height))
            return canvas;

        surface?.Dispose();
        var frameBytes = width * height * ColorType.GetBytesPerPixel();
        gpu.SetResourceCacheLimit(Math.Max(FramesOfTextures * frameBytes, LeastTextureBytes));
        var frameBuffer = new GRGlFramebufferInfo(0, ColorType.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, frameBuffer);
        (surface, size) = (SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, ColorType), (width, height));
        return canvas = surface?.Canvas;
    }

    public void Present()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
