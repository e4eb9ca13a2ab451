namespace Quorvel;

/// <summary>Marks an object as one that goes back to its pool rather than being destroyed.</summary>
public sealed class PooledObject : Component;
