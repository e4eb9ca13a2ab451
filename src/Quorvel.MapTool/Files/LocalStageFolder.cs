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
        var file = Path.Combine(Directory.CreateDirectory(path).FullName, name);
        AtomicFile.Write(file, text);
        return $"written to {file}";
    }

    public void Dispose()
    {
    }
}
