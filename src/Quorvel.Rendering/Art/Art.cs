namespace Quorvel.Rendering;

/// <summary>Every picture of the game, by sprite name.</summary>
public static class Art
{
    /// <summary>The picture of a sprite name, or null when there is none. Safe to call from any thread.</summary>
    public static Picture? Find(string name) => null;
}
