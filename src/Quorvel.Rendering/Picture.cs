namespace Quorvel.Rendering;

/// <summary>How a picture covers a sprite whose size is not its own.</summary>
public enum Fit
{
    /// <summary>Painted at its own size and stretched.</summary>
    Plain,

    /// <summary>Painted at its own size; the corners keep their size and the middle stretches.</summary>
    Sliced,

    /// <summary>Painted at its own size and repeated upward and to the right from the sprite's lower left corner.</summary>
    Tiled,

    /// <summary>Painted anew for each size it is shown at; for frames whose size does not animate.</summary>
    Repainted,
}

/// <summary>The recipe of one sprite.</summary>
/// <param name="Size">The picture's own size in layout units.</param>
/// <param name="Paint">Paints into the given box, which is in layout units, has y down and starts at the origin.</param>
public sealed record Picture(SKSize Size, Action<SKCanvas, SKRect> Paint)
{
    public Fit Fit { get; init; }

    /// <summary>The width and height of the corners of a sliced picture.</summary>
    public SKSize Border { get; init; }

    /// <summary>How far glows and shadows may reach beyond the box.</summary>
    public float Bleed { get; init; }
}
