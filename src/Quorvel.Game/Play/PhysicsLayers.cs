namespace Quorvel;

/// <summary>The physics layers of the board.</summary>
public static class PhysicsLayers
{
    /// <summary>Walls and bricks. Items stay off it, so the aiming guide passes through them.</summary>
    public const int Wall = 9;

    public const int WallMask = 1 << Wall;
}
