using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>Draws into memory and copies each frame to the window, in whatever pixel format that has.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* frame;
    private SKSurface? surface;
    private SKCanvas? canvas;

    public SKPixmap? Pixels { get; private set; }

    public SKCanvas? CanvasFor(int width, int height)
    {
        if (frame is not null && (frame->w, frame->h) == (width, height))
            return canvas;

        Dispose();
        frame = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var format = new SKImageInfo(width, height, SKColorType.Bgra8888);
        surface = frame is null ? null : SKSurface.Create(format, frame->pixels, frame->pitch);
        Pixels = surface?.PeekPixels();
        return canvas = surface?.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        Pixels?.Dispose();
        Pixels = null;
        surface?.Dispose();
        SDL_DestroySurface(frame);
    }
}
