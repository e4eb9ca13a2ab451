using System.Text.Json;

namespace Quorvel;

/// <summary>Keeps the cloud save in a key-value store: a file for each key, in the games service's folder.</summary>
public sealed class ICloudMgr : Singleton<ICloudMgr>
{
    private const string SaveKey = "SaveFile";

    private static string SavePath => Path.Combine(LocalGamesService.Folder, "values", SaveKey);

    /// <summary>Stores a text, if the machine has a network connection.</summary>
    public void SaveCloudData(string data)
    {
        if (Platform.Current.System.IsOnline)
            Files.Try(() => AtomicFile.Write(SavePath, JsonSerializer.SerializeToUtf8Bytes(new IOS_SaveCloudData(data))));
    }

    /// <summary>The stored text; empty when there is none that can be read.</summary>
    public string GetCloudData()
    {
        byte[]? stored = null;
        Files.Try(() => stored = Files.ReadIfPresent(SavePath));
        return Json.TryParse<IOS_SaveCloudData>(stored)?.data ?? "";
    }

    private sealed record IOS_SaveCloudData(string? data);
}
