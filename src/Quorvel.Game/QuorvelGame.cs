namespace Quorvel;

/// <summary>Puts the game into a fresh runtime.</summary>
public static class QuorvelGame
{
    /// <summary>The version as players and the ranking server see it.</summary>
    public static string Version { get; } = typeof(QuorvelGame).Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <summary>Registers the game's templates, sounds and scenes, and starts nothing.</summary>
    public static void Install()
    {
        Sounds.Register();
        ScreenTemplates.Register();
        EffectTemplates.Register();
        UnitTemplates.Register();
        HintTemplates.Register();
        SceneNames.Register();
        Scenes.Keep(new Node(nameof(BackButtonHandler)) { new BackButtonHandler() });
        Scenes.Keep(new Node(nameof(SaveWatch)) { new SaveWatch() });
    }

    /// <summary>Loads the first scene, as a launch does.</summary>
    public static void Launch() => Scenes.Load(SceneNames.First);
}
