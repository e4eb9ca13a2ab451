namespace Quorvel;

/// <summary>The general pools: bricks, items, markers, most effects and the message box.</summary>
public sealed class ObjectPoolManager : PoolService<ObjectPoolManager>;

/// <summary>The pools of the balls, which are made anew when the skin changes.</summary>
public sealed class ObjectPoolManager_Ball : PoolService<ObjectPoolManager_Ball>
{
    public void DeleteObject(string filePath, string fileName) => DeletePool(filePath, fileName);
}

/// <summary>The pool of the wall-hit flashes, the only one that grows.</summary>
public sealed class ObjectPoolManager_Effect : PoolService<ObjectPoolManager_Effect>
{
    private const int DEFAULT_POOL_SIZE = 20;

    protected override int Growth => DEFAULT_POOL_SIZE;
}

/// <summary>The pools of the score popups and of the bomb, row and column flashes.</summary>
public sealed class ObjectPoolManager_Effect_Item : PoolService<ObjectPoolManager_Effect_Item>;
