namespace Quorvel;

/// <summary>The base of a service that exists once per run and is made by the first request for it.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    public static T Instance => PerRun<T>.Value is { IsDestroyed: false } instance ? instance : Create();

    /// <summary>Whether the service survives scene loads; one that does not is made again on its next request.</summary>
    protected virtual bool OutlivesScene => true;

    private static T Create()
    {
        var service = PerRun<T>.Value = new T();
        var node = Scenes.Root.Add(new Node(typeof(T).Name) { service });
        if (service.OutlivesScene)
            Scenes.Keep(node);

        return service;
    }
}
