namespace Quorvel;

/// <summary>Puts the game into a fresh runtime.</summary>
public static class QuorvelGame
{
    /// <summary>Registers the game's templates, sounds and scenes, and starts nothing.</summary>
    public static void Install()
    {
        Sounds.Register();
        ScreenTemplates.Register();
        SceneNames.Register();
        Scenes.Keep(new Node(nameof(BackButtonHandler)) { new BackButtonHandler() });
    }

    /// <summary>Loads the first scene, as a launch does.</summary>
    public static void Launch() => Scenes.Load(SceneNames.First);
}
