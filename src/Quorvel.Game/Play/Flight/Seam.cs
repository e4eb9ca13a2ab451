namespace Quorvel;

/// <summary>How two bricks that a ball touches at once join at the corner between them.</summary>
internal enum Seam
{
    /// <summary>They are separate bricks to the ball.</summary>
    None,

    /// <summary>They share a side.</summary>
    Flat,

    /// <summary>They share only the corner.</summary>
    Diagonal,

    /// <summary>They share only the corner, and a slant runs on through it.</summary>
    DiagonalLine,
}
