using System.IO.Compression;

namespace Quorvel.Engine;

/// <summary>Finds resources: those registered in code, then plain files, then the entries of a folder's archive.</summary>
internal sealed class ResourceCatalog : IDisposable
{
    private static readonly string[] Extensions = ["", ".txt", ".bytes"];

    private readonly IReadOnlyList<string> folders;
    private readonly Dictionary<string, Task<ZipArchive?>> archives;

    /// <summary>
    /// Begins to open the archives that lie in the folders themselves on a worker: the index of thousands of stages takes
    /// longer to read than a step may last, and the boot has long waits in which to read it.
    /// </summary>
    public ResourceCatalog(IReadOnlyList<string> folders)
    {
        this.folders = folders;
        archives = folders.Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.zip"))
            .Distinct()
            .ToDictionary(path => path, path => Task.Run(() => Open(path)));
    }

    public Dictionary<string, Func<object>> Registered { get; } = [];

    public object? Load(string path) =>
        Registered.TryGetValue(path, out var make) ? make() : Read(path) is { } bytes ? new DataFile(path, bytes) : null;

    public void Dispose()
    {
        foreach (var opening in archives.Values)
        {
            try
            {
                opening.GetAwaiter().GetResult()?.Dispose();
            }
            catch (Exception failure) when (IsUnreadable(failure))
            {
                // It was reported when it was asked for, if it ever was.
            }
        }
    }

    private static ZipArchive? Open(string path) => File.Exists(path) ? ZipFile.OpenRead(path) : null;

    private static bool IsUnreadable(Exception failure) =>
        failure is IOException or InvalidDataException or UnauthorizedAccessException;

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
        catch (Exception failure) when (IsUnreadable(failure))
        {
            Log.Error($"{path} cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>Reads "folder/name.txt" as the entry "name.txt" of "folder.zip".</summary>
    private byte[]? ReadArchived(string file)
    {
        var archivePath = Path.GetDirectoryName(file) + ".zip";
        if (!archives.TryGetValue(archivePath, out var opening))
            archives[archivePath] = opening = Task.FromResult(Open(archivePath));

        if (opening.GetAwaiter().GetResult()?.GetEntry(Path.GetFileName(file)) is not { } entry)
            return null;

        using var source = entry.Open();
        using var bytes = new MemoryStream();
        source.CopyTo(bytes);
        return bytes.ToArray();
    }
}
