namespace Quorvel.MapTool;

// How the designer looks at the grid.
public sealed partial class NewMapTool
{
    /// <summary>How far one page moves the grid, in layout units.</summary>
    public const float PageHeight = 125;

    // The size of the view is kept in tenths, so that stepping out and in again returns to the same size.
    private const int ZoomStep = 2;
    private const int ClosestZoom = 10;
    private const int FarthestZoom = 50;

    private int zoom = ClosestZoom;

    /// <summary>Raised with the distance by which the grid is to move up the screen.</summary>
    public event Action<float>? Paged;

    /// <summary>How many times more of the grid is in view than at the closest zoom.</summary>
    public float ViewSize => (float)zoom / ClosestZoom;

    /// <summary>Whether dragging and the wheel move the grid.</summary>
    public bool IsScrolling { get; private set; } = true;

    /// <summary>The caption of the button that switches scrolling.</summary>
    public string scroll_text => IsScrolling ? "Scroll On" : "Scroll Off";

    /// <summary>Moves the grid one page down the screen, which shows higher rows, or one page up.</summary>
    public void PageMove(bool down) => Paged?.Invoke(down ? -PageHeight : PageHeight);

    /// <summary>Zooms out or in by one step.</summary>
    public void ScaleMove(bool zoomOut) => zoom = Math.Clamp(zoom + (zoomOut ? ZoomStep : -ZoomStep), ClosestZoom, FarthestZoom);
}
