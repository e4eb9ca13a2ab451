namespace Quorvel;

/// <summary>What is drawn in front of what. The layers inside a scene or a screen stay below <see cref="Screen"/>.</summary>
public static class Depths
{
    /// <summary>How far each open screen stands in front of the one below it.</summary>
    public const int Screen = 100;

    /// <summary>The wide banner: in front of a scene's first screen, and behind whatever is opened over that.</summary>
    public const int Banner = Screen * 3 / 2;

    /// <summary>The fade between two scenes.</summary>
    public const int Cover = 5_000;

    /// <summary>Adverts and the other things that belong to the platform rather than the game.</summary>
    public const int Overlay = 10_000;
}
