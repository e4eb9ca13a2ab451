namespace Quorvel;

/// <summary>File work for the services, whose failures must never stop the game.</summary>
internal static class Files
{
    /// <summary>Runs some file work; false, with a line in the log, when the file system refuses it.</summary>
    public static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(error.Message);
            return false;
        }
    }

    /// <summary>The bytes of a file, or null when there is no such file.</summary>
    public static byte[]? ReadIfPresent(string path) => Path.Exists(path) ? File.ReadAllBytes(path) : null;
}
