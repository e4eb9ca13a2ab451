namespace Quorvel.Engine;

/// <summary>The texts of the interface by key. Each language is one file, "texts/US.txt", of "key = text" lines.</summary>
public static class Localization
{
    public const string DefaultLanguage = "US";

    /// <summary>The code of the interface language. Labels that are bound to a key follow it at once.</summary>
    public static string Language
    {
        get => Current.Language;
        set => PerRun<Texts>.Value = Load(value);
    }

    private static Texts Current => PerRun<Texts>.Value ??= Load(DefaultLanguage);

    /// <summary>Whether there is a language file for a code, which may come from outside.</summary>
    public static bool HasLanguage(string code) =>
        code.Length > 0 && code.All(char.IsAsciiLetter) && FileOf(code) is not null;

    public static bool Has(string key) => Current.ByKey.ContainsKey(key);

    /// <summary>The text of a key; in the default language when the current one lacks it, else the key itself.</summary>
    public static string Get(string key)
    {
        var texts = Current.ByKey;
        if (texts.TryGetValue(key, out var text))
            return text;

        Log.Warning($"No text has the key \"{key}\".");
        return texts[key] = key;
    }

    /// <summary>The text of a key with its numbered placeholders filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) => string.Format(Get(key), values);

    /// <summary>The keys and texts of a language file. "#" starts a comment line and "\n" breaks a text's line.</summary>
    public static IEnumerable<(string Key, string Text)> Parse(string file) => file
        .Split('\n')
        .Select(line => line.Split('=', 2, StringSplitOptions.TrimEntries))
        .Where(parts => parts is [not ['#', ..], _])
        .Select(parts => (parts[0], parts[1].Replace(@"\n", "\n")));

    private static Texts Load(string language)
    {
        var texts = new Texts(language, []);
        foreach (var (key, text) in new[] { DefaultLanguage, language }.SelectMany(Read))
            texts.ByKey[key] = text;

        return texts;
    }

    private static IEnumerable<(string, string)> Read(string language) => Parse(FileOf(language)?.Text ?? "");

    // Indonesian goes by two codes.
    private static DataFile? FileOf(string language) => Resources.Load<DataFile>($"texts/{(language == "IN" ? "ID" : language)}");

    private sealed record Texts(string Language, Dictionary<string, string> ByKey);
}
