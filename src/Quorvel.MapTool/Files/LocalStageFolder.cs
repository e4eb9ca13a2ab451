namespace Quorvel.MapTool;

/// <summary>A stage folder on this machine, made when the first file is written.</summary>
internal sealed class LocalStageFolder(string path) : IStageFolder
{
    public HashSet<string> List() =>
        Directory.Exists(path) ? [.. new DirectoryInfo(path).EnumerateFiles().Select(file => file.Name)] : [];

    public bool Has(string name) => File.Exists(Path.Combine(path, name));

    public string Read(string name) => File.ReadAllText(Path.Combine(path, name));

    public string Write(string name, string text)
    {
        // Written aside first, so that a full disk cannot leave half a stage.
        var folder = Directory.CreateDirectory(path);
        var file = Path.Combine(folder.FullName, name);
        AtomicFile.Write(file, text);
        RemoveDrafts(folder, file);
        return $"written to {file}";
    }

    /// <summary>
    /// Removes the drafts of the file, named by the process that wrote them, that a run which ended in the middle of a save
    /// left behind.
    /// </summary>
    private static void RemoveDrafts(DirectoryInfo folder, string file)
    {
        try
        {
            foreach (var draft in folder.EnumerateFiles($"{Path.GetFileName(file)}.*"))
            {
                if (AtomicFile.IsDraftOf(file, draft.FullName))
                    draft.Delete();
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The file is saved all the same, and the next save tries again.
        }
    }

    public void Dispose()
    {
    }
}
