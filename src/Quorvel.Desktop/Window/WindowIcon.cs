/*
 * Renders a sprite into a bitmap in memory and hands its pixels to SDL as the window's icon, or
 * leaves the icon alone when the sprite is not found.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>Paints the window's icon from the game's art.</summary>
internal static unsafe class WindowIcon
{
    private const string SpriteName = "logo_mark";
    private const int Side = 128;

    public static void Apply(SDL_Window* window)
    {
        if (Art.Instance.Find(SpriteName) is not { } picture)
            return;

        using var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / picture.Size.Width, Side / picture.Size.Height);
        picture.Paint(canvas, SKRect.Create(picture.Size));

        // The surface borrows the bitmap's pixels, so the bitmap must outlive it. On little-endian
        // machines SDL's ARGB8888 has the byte order of Skia's Bgra8888.
        var icon = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
