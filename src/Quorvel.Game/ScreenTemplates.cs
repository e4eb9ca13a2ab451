namespace Quorvel;

/// <summary>The screens that are made on demand, by template name.</summary>
public static class ScreenTemplates
{
    public const string Folder = "Prefab/UI";

    internal static void Register()
    {
        Add<MessageBoxPanel>("Panel_MessageBox");
    }

    private static void Add<T>(string name) where T : Panel, new() => Resources.AddTemplate($"{Folder}/{name}", () => new T().Node);
}
