/*
 * Fixes how many instances of each template exist and makes them in advance, spread over four pool
 * services. The tables group templates that share a size, and Fill walks them and asks the service
 * for that many of each. FillPools runs the four CreatePool steps once, while PoolOf reads the
 * brick and item tables back to tell a kind's template and limit.
 */
namespace Quorvel;

public sealed partial class GameUnitFactory
{
    private const int BallPoolSize = 110;

    /// <summary>
    /// The size counts for each template, not for the group: the 50 beside Brick1 to Brick4 makes
    /// 200 nodes.
    /// </summary>
    private static readonly (int Size, string[] Templates)[] BrickPools =
    [
        (120, ["Brick0"]),
        (50, ["Brick1", "Brick2", "Brick3", "Brick4"]),
        (10, ["Brick0_lock", "Brick1_lock", "Brick2_lock", "Brick3_lock", "Brick4_lock"]),
        (20, ["Brick_HBomb", "Brick_HVBomb", "Brick_SBomb", "Brick_VBomb"]),
        (30, ["Brick_TurnChange", "Brick_lock_0"]),
        (10, ["Brick_TurnChange_lock", "Brick_lock_1", "Brick_lock_2", "Brick_lock_3", "Brick_lock_4"]),
        (10, ["Brick_RollTriangle", "Brick_MoveHorizontal", "Brick_MoveVertical", "Brick_Wall"]),
    ];

    private static readonly (int Size, string[] Templates)[] ItemPools =
    [
        (30, ["Item_Ball"]),
        (40, ["Item_Spread", "Item_HorizontalDamage", "Item_VerticalDamage", "Item_HoriVerticalDamage"]),
    ];

    private static readonly (int Size, string[] Templates)[] EffectPools =
    [
        (3, [EffectNames.Star, EffectNames.Thunder, EffectNames.ContinueBlast]),
        (2, [EffectNames.PlusBall, EffectNames.Undo, EffectNames.PlayStart, EffectNames.PassBalls, EffectNames.Pass]),
    ];

    /// <summary>The template from which a brick or an item is made, and how many of it there are.</summary>
    internal static (string Template, int Size) PoolOf(BrickKind kind)
    {
        // A kind without a brick template is looked up as an item. First throws when no group
        // lists the name, so a new brick or item template needs an entry in these tables;
        // Brick_VBomb, for one, gives 20.
        var template = kind.Template ?? kind.Item.Template();
        return (template, BrickPools.Concat(ItemPools).First(pool => pool.Templates.Contains(template)).Size);
    }

    /// <summary>Makes every pool in one go, unless that has been done.</summary>
    public void FillPools()
    {
        // CreatePool adds to a pool that exists already, so a second run would double them all.
        // Any surviving ball stops it, also the launcher's balls from CreatePool3; after
        // DeleteBallObj the fired balls therefore come back through CreatePool, not through here.
        if (ObjectPoolManager_Ball.Instance.Instances.Any())
            return;

        CreatePool2();
        CreatePool3();
        CreatePool4();
        CreatePool();
    }

    /// <summary>Makes the balls of a volley.</summary>
    public void CreatePool() => ObjectPoolManager_Ball.Instance.CreatePool(BALL_PREFAB_PATH2, FiredBall, BallPoolSize);

    /// <summary>Makes the bricks and items.</summary>
    public void CreatePool2()
    {
        Fill(ObjectPoolManager.Instance, BRICK_PREFAB_PATH, BrickPools);
        Fill(ObjectPoolManager.Instance, ITEM_PREFAB_PATH, ItemPools);
    }

    /// <summary>Makes the markers, the launcher's balls and the rarer effects.</summary>
    public void CreatePool3()
    {
        ObjectPoolManager.Instance.CreatePool(ITEM_PREFAB_PATH, Marker, 30);
        Fill(ObjectPoolManager.Instance, EFFECT_PREFAB_PATH, EffectPools);
        // Two of each name, six nodes in all. They share the ball service with the fired balls but
        // are pools of their own, so DeleteBallObj leaves them alone.
        Fill(ObjectPoolManager_Ball.Instance, BALL_PREFAB_PATH2, (2, [LauncherBall, GhostBall, WaitingBall]));
        Fill(
            ObjectPoolManager_Effect_Item.Instance,
            EFFECT_PREFAB_PATH,
            (20, [EffectNames.SurroundBlast, EffectNames.RowBlast, EffectNames.ColumnBlast]));
    }

    /// <summary>Makes the score popups and the wall flashes.</summary>
    public void CreatePool4()
    {
        ObjectPoolManager_Effect_Item.Instance.CreatePool(EFFECT_PREFAB_PATH, EffectNames.Break, 100);
        // 300 is only the starting size, since this service adds 20 when none is free. The popups
        // above stay at 100.
        ObjectPoolManager_Effect.Instance.CreatePool(EFFECT_PREFAB_PATH, EffectNames.WallHit, 300);
    }

    /// <summary>Destroys the balls that <see cref="CreatePool"/> made.</summary>
    public void DeleteBallObj() => ObjectPoolManager_Ball.Instance.DeleteObject(BALL_PREFAB_PATH2, FiredBall);

    /// <summary>
    /// The params array lets a caller pass a whole table or a single group.
    /// </summary>
    private static void Fill<T>(T service, string folder, params (int Size, string[] Templates)[] pools)
        where T : PoolService<T>, new()
    {
        foreach (var (size, templates) in pools)
        {
            foreach (var template in templates)
                service.CreatePool(folder, template, size);
        }
    }
}
