namespace Quorvel.Engine;

/// <summary>The running scene and the scenes that can be loaded by name.</summary>
public static class Scenes
{
    /// <summary>The parent of everything at the top level.</summary>
    public static Node Root => Loader.Root;

    /// <summary>The name of the loaded scene.</summary>
    public static string Current => Loader.Current;

    /// <summary>How many scenes have been loaded in this run, a scene loaded again in place of itself included.</summary>
    public static int Loads => Loader.Loads;

    private static SceneLoader Loader => Runtime.Current.SceneLoader;

    public static void Register(string name, Func<Node> build) => Loader.Builders[name] = build;

    /// <summary>Replaces the scene at the end of the step.</summary>
    public static void Load(string name) => Loader.Requested = name;

    /// <summary>Moves a node to the top level and lets it survive scene loads.</summary>
    public static void Keep(Node node)
    {
        node.SetParent(null);
        node.SurvivesSceneLoads = true;
    }
}
