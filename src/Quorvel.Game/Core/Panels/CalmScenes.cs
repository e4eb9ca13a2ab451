namespace Quorvel;

/// <summary>The controller of a scene that has moments when its player is free to read a box.</summary>
public interface ICalmScene
{
    /// <summary>Whether this scene is at such a moment: the lobby while it is in view, the game scene before a shot.</summary>
    bool IsCalm { get; }
}

/// <summary>
/// The scenes that say when the player is free to read a box. Each controller joins as it wakes, in place of the one of its
/// kind that woke before, so that what asks here need know no scene.
/// </summary>
public static class CalmScenes
{
    /// <summary>Whether one of the scenes is calm.</summary>
    public static bool IsAnyCalm => Scenes.Values.Any(scene => scene.IsCalm);

    private static Joined Scenes => PerRun<Joined>.Value ??= [];

    public static void Join(ICalmScene scene) => Scenes[scene.GetType()] = scene;

    private sealed class Joined : Dictionary<Type, ICalmScene>;
}
