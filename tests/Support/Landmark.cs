using SkiaSharp;

namespace Quorvel.Tests.Support;

/// <summary>
/// A point and its colour, learnt from a headless game, by which the same scene is known again in a real window.
/// </summary>
public readonly record struct Landmark(Vector2 Position, SKColor Color)
{
    private const float SettleSeconds = 1;

    /// <summary>Waits for a button, and takes a point on its face that is clear of its caption.</summary>
    public static Landmark OnButton(HeadlessHost host, string path)
    {
        host.RunUntil(() => host.Reach(path) is not null);
        host.Run(SettleSeconds);
        var width = host.Shown(path).First().Get<TouchArea>().Width;
        return At(host, host.Reach(path)!.Value + Vector2.UnitX * width * 0.4f);
    }

    public static Landmark At(HeadlessHost host, Vector2 position)
    {
        using var frame = host.Renderer.Capture();
        return new Landmark(position, frame.ColorAt(position));
    }
}
