using System.IO.Compression;

namespace Quorvel.Engine;

/// <summary>Finds resources: those registered in code, then plain files, then the entries of a folder's archive.</summary>
internal sealed class ResourceCatalog(IReadOnlyList<string> folders) : IDisposable
{
    private static readonly string[] Extensions = ["", ".txt", ".bytes"];

    private readonly Dictionary<string, ZipArchive?> archives = [];

    public Dictionary<string, Func<object>> Registered { get; } = [];

    public object? Load(string path) =>
        Registered.TryGetValue(path, out var make) ? make() : Read(path) is { } bytes ? new DataFile(path, bytes) : null;

    public void Dispose()
    {
        foreach (var archive in archives.Values)
            archive?.Dispose();
    }

    private byte[]? Read(string path)
    {
        var candidates = folders.SelectMany(folder => Extensions.Select(extension => Path.Combine(folder, path + extension)))
            .ToList();
        try
        {
            return candidates.Find(File.Exists) is { } file
                ? File.ReadAllBytes(file)
                : candidates.Select(ReadArchived).FirstOrDefault(bytes => bytes is not null);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>Reads "folder/name.txt" as the entry "name.txt" of "folder.zip".</summary>
    private byte[]? ReadArchived(string file)
    {
        var archivePath = Path.GetDirectoryName(file) + ".zip";
        if (!archives.TryGetValue(archivePath, out var archive))
            archives[archivePath] = archive = File.Exists(archivePath) ? ZipFile.OpenRead(archivePath) : null;

        if (archive?.GetEntry(Path.GetFileName(file)) is not { } entry)
            return null;

        using var source = entry.Open();
        using var bytes = new MemoryStream();
        source.CopyTo(bytes);
        return bytes.ToArray();
    }
}
