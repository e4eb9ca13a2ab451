namespace Quorvel.Engine;

/// <summary>Reads the run's settings by key, a section and a name joined by a colon.</summary>
public static class Settings
{
    private delegate bool Parser<T>(string text, out T value);

    /// <summary>The setting's text; empty when it is not set.</summary>
    public static string Text(string key) => Platform.Current.Settings[key] ?? "";

    public static int Number(string key, int fallback) => Read(key, fallback, int.TryParse, "a whole number");

    public static bool Switch(string key, bool fallback) => Read(key, fallback, bool.TryParse, "true or false");

    /// <summary>A setting of the wrong type falls back, and the log says so once a run, naming the key.</summary>
    private static T Read<T>(string key, T fallback, Parser<T> parse, string expected)
    {
        var text = Text(key);
        if (parse(text, out var value))
            return value;

        if (text.Length > 0 && (PerRun<WrongSettings>.Value ??= new()).Keys.Add(key))
        {
            var taken = $"{fallback}".ToLowerInvariant();
            Log.Warning($"The setting {key} is \"{text}\", which is not {expected}, so it is taken as {taken}.");
        }

        return fallback;
    }

    private sealed class WrongSettings
    {
        public HashSet<string> Keys { get; } = [];
    }
}
