using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas of the next frame at a size in pixels; null while there can be none.</summary>
    SKCanvas? CanvasFor(int width, int height);

    /// <summary>The pixels that the canvas draws into, when they are in memory; null on a graphics card.</summary>
    SKPixmap? Pixels { get; }

    void Present();
}
