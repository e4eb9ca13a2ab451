/*
 * Locates the player's folder, claims it for one running copy and reads the layered settings.
 * Launcher takes the claim before it reads settings or opens the preferences, and holds it for the
 * whole run. Failures to claim or read become LaunchException, whose message is shown to the
 * player.
 */
using Microsoft.Extensions.Configuration;

namespace Quorvel.Desktop;

/// <summary>The folder of the player's files.</summary>
internal sealed class DataFolder(string path)
{
    private const string SettingsFile = "settings.json";
    private const string LockFile = "quorvel.lock";
    private const string VariablePrefix = "QUORVEL_";

    /// <summary>How Linux, macOS and Windows say that another process holds a file.</summary>
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    /// <summary>
    /// Without DoNotVerify a missing base folder would come back as an empty string, and the result
    /// would be a relative path.
    /// </summary>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "quorvel");

    /// <summary>
    /// Made absolute once, so a later change of the working directory cannot move it.
    /// </summary>
    public string Path { get; } =
        path.Length > 0 ? System.IO.Path.GetFullPath(path) : throw new LaunchException("The data folder has no name.");

    /// <summary>Creates the folder and keeps other copies out until the claim is disposed or the process ends.</summary>
    public IDisposable Claim()
    {
        try
        {
            Directory.CreateDirectory(Path);
            // The open handle is the claim, not the file's existence, so a lock file left by an
            // earlier run blocks nobody.
            return File.Open(System.IO.Path.Combine(Path, LockFile), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure) when (HeldElsewhere.Contains(failure.HResult))
        {
            throw new LaunchException($"The game is already running on the data folder {NoticeText.Path(Path)}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder {NoticeText.Path(Path)} cannot be written: {failure.Message}");
        }
    }

    /// <summary>The packaged defaults, the player's file over them, and environment variables over both.</summary>
    public IConfiguration ReadSettings()
    {
        var playersFile = System.IO.Path.Combine(Path, SettingsFile);
        var settings = new ConfigurationManager();
        AddFile(settings, System.IO.Path.Combine(Platform.PackagedContent, SettingsFile));
        // The player's file may be absent, but the packaged one is required: AddJsonFile throws
        // when it is missing.
        if (System.IO.Path.Exists(playersFile))
            AddFile(settings, playersFile);

        // Later sources win. The prefix is dropped and a double underscore stands for a colon, so
        // QUORVEL_Drawing__Path sets Drawing:Path.
        settings.AddEnvironmentVariables(VariablePrefix);
        return settings;
    }

    private static void AddFile(ConfigurationManager settings, string file)
    {
        try
        {
            // ConfigurationManager loads a source as it is added, so a bad file fails here, where
            // its name is known.
            settings.AddJsonFile(file);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchException(
                $"The settings in {NoticeText.Path(file)} cannot be read: {failure.GetBaseException().Message}");
        }
    }
}
