namespace Quorvel;

/// <summary>
/// The base of a service that exists once per run and is made by the first request for it. The base publishes it under no
/// name: <see cref="Singleton{T}"/> and the managers of outside services each give it the one name that callers use.
/// </summary>
public abstract class RunService<T> : Component where T : RunService<T>, new()
{
    /// <summary>Whether the service survives scene loads; one that does not is made again on its next request.</summary>
    protected virtual bool OutlivesScene => true;

    /// <summary>The run's one instance, made now if there is none or if it went with its scene.</summary>
    protected static T Current => PerRun<T>.Value is { IsDestroyed: false } instance ? instance : Create();

    private static T Create()
    {
        var service = PerRun<T>.Value = new T();
        var node = Scenes.Root.Add(new Node(typeof(T).Name) { service });
        if (service.OutlivesScene)
            Scenes.Keep(node);

        return service;
    }
}
