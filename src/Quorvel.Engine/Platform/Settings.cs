namespace Quorvel.Engine;

/// <summary>Reads the run's settings by key, such as "Ranking:Port".</summary>
public static class Settings
{
    /// <summary>The setting's text; empty when it is not set.</summary>
    public static string Text(string key) => Platform.Current.Settings[key] ?? "";

    public static int Number(string key, int fallback) => int.TryParse(Text(key), out var value) ? value : fallback;

    public static bool Switch(string key, bool fallback) => bool.TryParse(Text(key), out var value) ? value : fallback;
}
