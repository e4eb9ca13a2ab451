namespace Quorvel.Desktop;

/// <summary>The program's lines on standard error, each begun with its name.</summary>
internal static class StandardError
{
    /// <summary>
    /// Writes one line, and says whether it was written. Standard error that is full or closed cannot be told of its own
    /// failure, and is no reason to end otherwise than meant.
    /// </summary>
    public static bool Say(string message)
    {
        try
        {
            Console.Error.WriteLine($"quorvel: {NoticeText.Plain(message).ReplaceLineEndings(" ")}");
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Nowhere is left to write it.
            return false;
        }
    }
}
