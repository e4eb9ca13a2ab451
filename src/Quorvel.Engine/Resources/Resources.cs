using System.Text;

namespace Quorvel.Engine;

/// <summary>
/// The packaged resources by path: templates, sounds and files made in code, and the files of the content folder.
/// </summary>
public static class Resources
{
    /// <summary>The paths of everything that is made in code.</summary>
    public static IEnumerable<string> RegisteredPaths => Catalog.Registered.Keys;

    private static ResourceCatalog Catalog => Runtime.Current.Resources;

    public static void AddTemplate(string path, Func<Node> build) =>
        Catalog.Registered[path] = () => new Template(Path.GetFileName(path), build);

    /// <summary>Registers a sound; it is synthesised on a worker when it is loaded.</summary>
    public static void AddSound(string path, Func<float[]> synthesise) =>
        Catalog.Registered[path] = () => AudioClip.Synthesised(Path.GetFileName(path), synthesise);

    /// <summary>Registers a file's text, which is found in place of any file of that path in the content folder.</summary>
    public static void AddFile(string path, string text) =>
        Catalog.Registered[path] = () => new DataFile(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Loads a <see cref="Template"/>, <see cref="AudioClip"/> or <see cref="DataFile"/>; null when there is none of that type.
    /// A file's extension ".txt" or ".bytes" is left out of its path. Nothing is cached.
    /// </summary>
    public static T? Load<T>(string path) where T : class => Catalog.Load(path) as T;
}
