using Quorvel.Rendering;

namespace Quorvel.Tests.Support;

// What the window would show.
public sealed partial class HeadlessHost
{
    private Renderer? renderer;

    public Renderer Renderer => renderer ??= new Renderer(Art.Instance);

    /// <summary>Draws the current frame into a PNG file, at a number of pixels to the layout unit.</summary>
    public void Screenshot(string path, float scale = 1)
    {
        using var frame = Renderer.Capture(scale);
        frame.SaveAsPng(path);
    }
}
