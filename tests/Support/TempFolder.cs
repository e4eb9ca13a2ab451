using System.Text;

namespace Quorvel.Tests.Support;

/// <summary>A folder for one test, removed with all it holds when the test ends.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quorvel-").FullName;

    public void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public void Write(string name, byte[] bytes)
    {
        var file = new FileInfo(System.IO.Path.Combine(Path, name));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, bytes);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
