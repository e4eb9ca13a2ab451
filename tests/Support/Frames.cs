using SkiaSharp;

namespace Quorvel.Tests.Support;

/// <summary>Reads and stores drawn frames.</summary>
public static class Frames
{
    /// <summary>The colour of a frame at a layout position.</summary>
    public static SKColor ColorAt(this SKBitmap frame, Vector2 position)
    {
        var pixel = position * frame.Width / UIRoot.LayoutSize.X;
        return frame.GetPixel((int)(frame.Width / 2f + pixel.X), (int)(frame.Height / 2f - pixel.Y));
    }

    public static void SaveAsPng(this SKBitmap frame, string path)
    {
        using var file = File.Create(path);
        frame.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
