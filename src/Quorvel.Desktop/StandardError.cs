namespace Quorvel.Desktop;

/// <summary>The program's lines on standard error, each begun with its name.</summary>
internal static class StandardError
{
    /// <summary>
    /// Writes one line. Standard error that is full or closed cannot be told of its own failure, and is no reason to end
    /// otherwise than meant.
    /// </summary>
    public static void Say(string message)
    {
        try
        {
            Console.Error.WriteLine($"quorvel: {NoticeText.Plain(message).ReplaceLineEndings(" ")}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Nowhere is left to write it.
        }
    }
}
