namespace Quorvel;

/// <summary>Keeps instances of templates, made in advance and used again and again, for the whole run.</summary>
public abstract class PoolService<T> : Singleton<T> where T : PoolService<T>, new()
{
    private static readonly Vector2 INITIAL_POSITION = new(1000, 1000);

    private readonly Dictionary<(string Folder, string Name), ObjectPool> objectPools = [];

    /// <summary>Every instance that still exists, in use or free.</summary>
    internal IEnumerable<Node> Instances =>
        objectPools.Values.SelectMany(pool => pool.instances).Where(node => !node.IsDestroyed);

    /// <summary>How many instances an exhausted or unknown pool gains; 0 for pools of a fixed size.</summary>
    protected virtual int Growth => 0;

    /// <summary>Makes <paramref name="size"/> more instances of a template; false when there is no such template.</summary>
    public bool CreatePool(string filePath, string fileName, int size)
    {
        if (!objectPools.TryGetValue((filePath, fileName), out var pool))
            objectPools[(filePath, fileName)] = pool = new ObjectPool(ResourceManager.Load<Template>(filePath, fileName));

        return pool.Grow(size, Node);
    }

    /// <summary>Hands out a free instance with its template's rotation and scale, or null when there is none.</summary>
    /// <param name="pos_local">Whether the position is local to the parent rather than in the world.</param>
    public Node? GetObject(string filePath, string fileName, Vector2 position, bool pos_local, Node? parent_)
    {
        var pool = objectPools.GetValueOrDefault((filePath, fileName));
        if (pool?.FirstFree() is not { } instance)
        {
            if (Growth > 0 && CreatePool(filePath, fileName, Growth))
                return GetObject(filePath, fileName, position, pos_local, parent_);

            if (Growth == 0 && pool is not null)
                Log.Warning($"ObjectPoolManager.GetObject > CreatePool {filePath}/{fileName}");

            return null;
        }

        var parent = parent_ ?? Scenes.Root;
        parent.Add(instance);
        instance.LocalPosition = pos_local ? position : parent.ToLocal(position);
        instance.Rotation = pool.Rotation;
        instance.LocalScale = pool.Scale;
        instance.Active = true;
        return instance;
    }

    /// <summary>Takes an instance back. An object that is not a <see cref="PooledObject"/> is destroyed instead.</summary>
    public void ReleaseObject(Node instance)
    {
        if (instance.TryGet<PooledObject>() is null)
        {
            instance.Destroy();
        }
        else if (!instance.IsDestroyed)
        {
            instance.Active = false;

            // Whoever has just broken a brick still asks where it stood.
            instance.SetParent(Node);
        }
    }

    /// <summary>Makes sure that the pools outlive the scene.</summary>
    public void ChangeParent() => Scenes.Keep(Node);

    /// <summary>Destroys a template's instances and forgets its pool.</summary>
    protected void DeletePool(string filePath, string fileName)
    {
        if (objectPools.Remove((filePath, fileName), out var pool))
            pool.instances.ForEach(instance => instance.Destroy());
    }

    private sealed class ObjectPool(Template? source)
    {
        public readonly List<Node> instances = [];

        public float Rotation { get; private set; }

        public Vector2 Scale { get; private set; }

        public bool Grow(int size, Node holder)
        {
            for (var i = 0; i < size && source is not null; i++)
            {
                var instance = source.Build().Hidden();
                Rotation = instance.LocalRotation;
                Scale = instance.LocalScale;
                instance.LocalPosition = INITIAL_POSITION;
                instances.Add(holder.Add(instance));
            }

            return source is not null;
        }

        public Node? FirstFree() =>
            instances.Find(static node => node is { Active: false, IsDestroyed: false } && !IsOnBoard(node));

        /// <summary>A unit that waits hidden above the visible rows is inactive too, but still belongs to the board.</summary>
        private static bool IsOnBoard(Node node) => node.Parent?.Name is "BrickContainer" or "ItemContainer" or "WallContainer";
    }
}
