using System.Text;
using System.Text.Json;

namespace Quorvel;

/// <summary>Reads JSON that comes from outside the game.</summary>
internal static class Json
{
    /// <summary>The record in some UTF-8 bytes, or null when they hold none.</summary>
    public static T? TryParse<T>(ReadOnlySpan<byte> bytes) where T : class
    {
        var mark = Encoding.UTF8.Preamble;
        try
        {
            return bytes.IsEmpty ? null : JsonSerializer.Deserialize<T>(bytes.StartsWith(mark) ? bytes[mark.Length..] : bytes);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
