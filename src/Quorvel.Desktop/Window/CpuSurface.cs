using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>
/// Draws on the CPU straight into the window's own pixels where they are in the format that the frame is drawn in, and
/// elsewhere into memory, copying each frame to the window in whatever pixel format that has.
/// </summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    /// <summary>The frame in memory, copied to the window; null while the canvas draws into the window's pixels.</summary>
    private SDL_Surface* frame;

    /// <summary>The window's surface and its pixels that the canvas draws into, when it does.</summary>
    private SDL_Surface* shown;
    private nint shownPixels;

    private SKSurface? surface;
    private SKCanvas? canvas;

    public SKPixmap? Pixels { get; private set; }

    public SKCanvas? CanvasFor(int width, int height)
    {
        // The window's surface is made anew when the window changes size.
        var windowSurface = SDL_GetWindowSurface(window);
        var isDirect = windowSurface is not null && (windowSurface->w, windowSurface->h) == (width, height)
            && windowSurface->format == Format && !SDL_MUSTLOCK(windowSurface);
        var isKept = isDirect
            ? shown == windowSurface && shownPixels == windowSurface->pixels
            : frame is not null && (frame->w, frame->h) == (width, height);
        if (isKept && surface is not null)
            return canvas;

        Dispose();
        if (isDirect)
        {
            shown = windowSurface;
            shownPixels = windowSurface->pixels;
        }
        else
            frame = SDL_CreateSurface(width, height, Format);

        var target = isDirect ? shown : frame;
        var format = new SKImageInfo(width, height, SKColorType.Bgra8888);
        surface = target is null ? null : SKSurface.Create(format, target->pixels, target->pitch);
        Pixels = surface?.PeekPixels();
        return canvas = surface?.Canvas;
    }

    public void Present()
    {
        if (frame is not null)
            SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);

        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        Pixels?.Dispose();
        Pixels = null;
        surface?.Dispose();
        surface = null;
        canvas = null;
        SDL_DestroySurface(frame);
        frame = null;
        shown = null;
        shownPixels = 0;
    }
}
