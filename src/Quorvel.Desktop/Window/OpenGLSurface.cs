using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>Draws straight into the window's OpenGL frame buffer.</summary>
internal sealed unsafe class OpenGLSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : IWindowSurface
{
    public const int StencilBits = 8;

    private const uint RendererName = 0x1F01;

    private const SKColorType ColorType = SKColorType.Rgba8888;

    /// <summary>How many windowfuls of textures Skia keeps. Left alone, it hoards hundreds of megabytes.</summary>
    private const long FramesOfTextures = 8;

    private const long LeastTextureBytes = 24 << 20;

    private SKSurface? surface;
    private SKCanvas? canvas;
    private (int Width, int Height) size;

    /// <summary>Null when the machine has no OpenGL that Skia can use, or when its renderer is not wanted.</summary>
    /// <param name="accepts">Takes the renderer's name, and says why it is refused; null accepts it.</param>
    public static OpenGLSurface? TryCreate(SDL_Window* window, Func<string, string?> accepts, out string reason)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            reason = $"OpenGL is not available: {SDL_GetError()}";
            return null;
        }

        var renderer = ReadRenderer();
        if (accepts(renderer) is { } refusal)
        {
            SDL_GL_DestroyContext(context);
            reason = refusal;
            return null;
        }

        // Skia would take EGL's functions for a sign that the context is EGL's, but GLX hands out an address for any name.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            reason = $"Skia cannot draw with the OpenGL of {renderer}";
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        reason = $"OpenGL is drawn by {renderer}";
        return new OpenGLSurface(window, context, gpu);
    }

    public SKPixmap? Pixels => null;

    public SKCanvas? CanvasFor(int width, int height)
    {
        if (size == (width, height))
            return canvas;

        surface?.Dispose();
        var frameBytes = width * height * ColorType.GetBytesPerPixel();
        gpu.SetResourceCacheLimit(Math.Max(FramesOfTextures * frameBytes, LeastTextureBytes));
        var frameBuffer = new GRGlFramebufferInfo(0, ColorType.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, frameBuffer);
        surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, ColorType);
        size = (width, height);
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

    /// <summary>What the current context's driver calls the device that draws, such as a card's model.</summary>
    private static string ReadRenderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : Marshal.PtrToStringUTF8((nint)getString(RendererName)) ?? "";
    }
}
