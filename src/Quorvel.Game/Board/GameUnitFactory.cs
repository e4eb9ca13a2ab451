/*
 * Hands out balls, bricks, items, markers and effects by asking a pool service for a free instance
 * and returning the component the caller needs. General units go through Take and balls through
 * CreateBall, while the item effects and wall flashes ask their own services directly. The service
 * sets parent, position, rotation and scale and activates the node; bricks, items and markers are
 * then initialized here as well. The pools have to be filled beforehand, because only the
 * wall-flash service makes instances on demand.
 */
namespace Quorvel;

/// <summary>Takes the board's units and effects from their pools, ready for use. An empty pool gives null.</summary>
public sealed partial class GameUnitFactory : Singleton<GameUnitFactory>
{
    /// <summary>
    /// Folder and template name together form a pool's key, so filling and taking must use the same
    /// pair; a name asked for under another folder finds nothing.
    /// </summary>
    public const string BRICK_PREFAB_PATH = "Prefab/Unit/Brick";
    public const string ITEM_PREFAB_PATH = "Prefab/Unit/Item";
    public const string EFFECT_PREFAB_PATH = "Prefab/Effect";
    public const string BALL_PREFAB_PATH2 = "Prefab/Unit/NewBall";

    internal const string FiredBall = "Ball";
    internal const string LauncherBall = "ball_firstdown";
    internal const string GhostBall = "ball_refelct";
    internal const string WaitingBall = "ball_waiting";
    private const string Marker = "Item_Ball_Get";

    protected override bool OutlivesScene => false;

    /// <summary>
    /// At most 110 fired balls can be out at once; the next call gives null until one is released.
    /// </summary>
    public Ball? CreateBall2(Node parent) => CreateBall(FiredBall, parent);

    public Ball? CreateBall_Dummy(Node parent) => CreateBall(LauncherBall, parent);

    public Ball? CreateBall_Refelct(Node parent) => CreateBall(GhostBall, parent);

    public Ball? CreateBall_Waiting(Node parent) => CreateBall(WaitingBall, parent);

    /// <summary>Makes the brick that a cell describes; the cell's position is local to the container.</summary>
    /// <param name="startani_onoff">Whether a door swings into its first state.</param>
    public Brick? CreateRandomBrick(
        StateIn cell, Node container, Action<Brick> onScore, Action<Brick> onDestroyRange, bool startani_onoff, bool shown)
    {
        // There is no fallback to an item template as in PoolOf, so item cells have to go through
        // CreateItem.
        var template = BrickKind.Of(cell.bricktype).Template ?? "";
        var brick = Take<Brick>(BRICK_PREFAB_PATH, template, cell.brickpos, pos_local: true, container);
        // The node is already active at this point, so the wish to keep a brick hidden reaches it
        // only through the shown argument. With an empty pool the whole call is skipped and null
        // is returned.
        brick?.Initialize(
            cell.hp, cell.bricktype, onScore, onDestroyRange, cell.multi_x, cell.multi_y, cell.currentline,
            cell.reverse_onoff, startani_onoff, shown);
        return brick;
    }

    /// <summary>
    /// The position is local to the container, as for bricks. Null comes back when every instance
    /// of the type's template is in use, so callers must check before using the item.
    /// </summary>
    public Item? CreateItem(ItemType itemType, Vector2 localPosition, Node container, bool shown)
    {
        var item = Take<Item>(ITEM_PREFAB_PATH, itemType.Template(), localPosition, pos_local: true, container);
        item?.Initialize(itemType, shown);
        return item;
    }

    public Item_Get? CreateItem_Get(Vector2 localPosition, Node parent)
    {
        var marker = Take<Item_Get>(ITEM_PREFAB_PATH, Marker, localPosition, pos_local: true, parent);
        marker?.Initialize();
        return marker;
    }

    /// <summary>
    /// A null parent puts the effect under the scene root. With pos_local false the world position
    /// is converted first: under an unrotated, unscaled parent at (100, 0), the world point (130,
    /// 20) becomes local (30, 20).
    /// </summary>
    public VisualEffect? CreateVisualEffect(string fileName, Vector2 position, bool pos_local, Node? parent) =>
        Take<VisualEffect>(EFFECT_PREFAB_PATH, fileName, position, pos_local, parent);

    /// <summary>
    /// Draws on the same pools as CreateVisualEffect; only the component type handed back differs,
    /// so the caller has to know which one the template carries.
    /// </summary>
    public NonVisualEffect? CreateNonVisualEffect(string fileName, Vector2 position, bool pos_local, Node? parent) =>
        Take<NonVisualEffect>(EFFECT_PREFAB_PATH, fileName, position, pos_local, parent);

    /// <summary>The burst that a brick pass shows at the launcher, at a world position.</summary>
    public BrickMissilePlusManager? CreateVisualEffect_BallPlusMissile(Vector2 position, Node parent) =>
        Take<BrickMissilePlusManager>(EFFECT_PREFAB_PATH, EffectNames.PassBalls, position, pos_local: false, parent);

    /// <summary>The effect that a brick pass shows over the whole board.</summary>
    public BrickMissilePlusManager? CreateVisualEffect_BallPlusPass(Node parent) =>
        Take<BrickMissilePlusManager>(EFFECT_PREFAB_PATH, EffectNames.Pass, Vector2.Zero, pos_local: true, parent);

    /// <summary>
    /// Finds only names filled into the item-effect service: 100 of the Break popup and 20 of each
    /// blast. An exhausted pool logs a warning and gives null; a name without a pool gives null
    /// silently.
    /// </summary>
    public VisualEffect_Effect_Item? CreatePooledObject_Effect_Item(
        string fileName, Vector2 position, bool pos_local, Node? parent) =>
        ObjectPoolManager_Effect_Item.Instance.GetObject(EFFECT_PREFAB_PATH, fileName, position, pos_local, parent)
            ?.Get<VisualEffect_Effect_Item>();

    public NonVisualEffect_Effect_Item? CreateNonVisualEffect_Item(
        string fileName, Vector2 position, bool pos_local, Node? parent) =>
        ObjectPoolManager_Effect_Item.Instance.GetObject(EFFECT_PREFAB_PATH, fileName, position, pos_local, parent)
            ?.Get<NonVisualEffect_Effect_Item>();

    /// <summary>
    /// Running out adds 20 instances and tries again, so the 301st flash in use at once brings the
    /// pool to 320. Null is left for a template that cannot be loaded.
    /// </summary>
    public NonVisualEffect_Effect? CreateNonVisualEffect_Effect(
        string fileName, Vector2 position, bool pos_local, Node? parent) =>
        ObjectPoolManager_Effect.Instance.GetObject(EFFECT_PREFAB_PATH, fileName, position, pos_local, parent)
            ?.Get<NonVisualEffect_Effect>();

    private static T? Take<T>(string folder, string name, Vector2 position, bool pos_local, Node? parent) where T : Component =>
        ObjectPoolManager.Instance.GetObject(folder, name, position, pos_local, parent)?.Get<T>();

    /// <summary>
    /// Each ball starts at its parent's origin, whatever place it had when it was released, so the
    /// caller moves it from there.
    /// </summary>
    private static Ball? CreateBall(string name, Node parent) =>
        ObjectPoolManager_Ball.Instance.GetObject(BALL_PREFAB_PATH2, name, Vector2.Zero, pos_local: true, parent)?.Get<Ball>();
}
