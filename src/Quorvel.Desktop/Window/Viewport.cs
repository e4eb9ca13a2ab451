using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>The largest part of an area that has the layout's aspect, in the middle of that area.</summary>
internal readonly record struct Viewport(Vector2 Area)
{
    public Vector2 Size => Vector2.Round(UIRoot.LayoutSize * Scale);

    public SKRect Bounds => SKRect.Create(MathF.Floor((Area.X - Size.X) / 2), MathF.Floor((Area.Y - Size.Y) / 2), Size.X, Size.Y);

    private float Scale => MathF.Min(Area.X / UIRoot.LayoutSize.X, Area.Y / UIRoot.LayoutSize.Y);

    /// <summary>Takes a point measured from the area's upper left corner into the layout.</summary>
    public Vector2 ToLayout(Vector2 point) => (point - Area / 2) / new Vector2(Scale, -Scale);

    public Vector2 FromLayout(Vector2 point) => point * new Vector2(Scale, -Scale) + Area / 2;
}
