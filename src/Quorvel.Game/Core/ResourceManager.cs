namespace Quorvel;

/// <summary>Loads each packaged resource at most once per run; a miss is remembered too.</summary>
public static class ResourceManager
{
    public static T? Load<T>(string filePath, string fileName) where T : class
    {
        var resources = PerRun<Cache>.Value ??= [];
        if (!resources.TryGetValue((filePath, fileName), out var resource))
            resources[(filePath, fileName)] = resource = Resources.Load<T>($"{filePath}/{fileName}");

        return resource as T;
    }

    private sealed class Cache : Dictionary<(string Folder, string Name), object?>;
}
