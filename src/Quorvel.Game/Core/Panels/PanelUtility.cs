namespace Quorvel;

/// <summary>Makes screens from their templates.</summary>
public static class PanelUtility
{
    /// <summary>
    /// Makes a screen in the loaded scene and opens it; the caller keeps it to open it again later.
    /// Null when the scene has no UI root or the template does not exist.
    /// </summary>
    public static T? CreatePanel<T>(string fileName) where T : Panel
    {
        if (UIRoot.Current is not { } root)
            return null;

        if (ResourceManager.Load<Template>(ScreenTemplates.Folder, fileName) is not { } template)
        {
            MessageBox.Instance.Show(StringIndex.CommingSoon, MessageBox.ButtonType.Ok);
            return null;
        }

        var panel = root.Node.Add(template.Build()).Get<T>();
        panel.Open();
        return panel;
    }

    /// <summary>The screen that a field holds, made first when there is none or it has gone with its scene.</summary>
    public static T? Reuse<T>(ref T? kept, string fileName) where T : Panel =>
        kept = kept is { IsDestroyed: false } ? kept : CreatePanel<T>(fileName);
}
