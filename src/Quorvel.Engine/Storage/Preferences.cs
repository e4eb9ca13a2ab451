namespace Quorvel.Engine;

/// <summary>
/// The player's persistent values by key. All changes of one step reach the disk together, at its end.
/// A key that holds another type reads as absent.
/// </summary>
public static class Preferences
{
    private static PreferenceCache Cache => Runtime.Current.Preferences;

    /// <summary>Why the last changes could not be stored; null while they reach the disk.</summary>
    public static string? Failure => Cache.Failure;

    public static bool Has(string key) => Cache[key] is not null;

    /// <summary>The value as it is stored, whatever its type; null when there is none.</summary>
    public static object? GetValue(string key) => Cache[key];

    public static int GetInt(string key, int fallback = 0) => (int)GetLong(key, fallback);

    public static long GetLong(string key, long fallback = 0) => Cache[key] as long? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => (float)(Cache[key] as double? ?? fallback);

    public static string GetString(string key, string fallback = "") => FindString(key) ?? fallback;

    public static string? FindString(string key) => Cache[key] as string;

    public static byte[]? GetBytes(string key) => Cache[key] as byte[];

    public static void Set(string key, long value) => Cache[key] = value;

    public static void Set(string key, float value) => Cache[key] = (double)value;

    public static void Set(string key, string value) => Cache[key] = value;

    public static void Set(string key, byte[] value) => Cache[key] = value;

    /// <summary>Stores a value that <see cref="GetValue"/> gave, in its own type.</summary>
    public static void SetValue(string key, object value) => Cache[key] = value;

    public static void Delete(string key) => Cache[key] = null;
}
