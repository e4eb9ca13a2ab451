using System.Collections.Frozen;
using static Quorvel.BrickShape;

namespace Quorvel;

/// <summary>Everything that follows from a cell code. The board, the units and the contacts all read this one table.</summary>
public sealed record BrickKind
{
    private static readonly BrickKind Nothing = new();

    /// <summary>Every code that puts a unit on the board.</summary>
    public static FrozenDictionary<BrickType, BrickKind> All { get; } = new Dictionary<BrickType, BrickKind>
    {
        [BrickType.Normal] = Plain("Brick0", Square),
        [BrickType.Triangle_RB] = Plain("Brick3", UpperRight),
        [BrickType.Triangle_LB] = Plain("Brick4", LowerRight),
        [BrickType.Triangle_LT] = Plain("Brick1", LowerLeft),
        [BrickType.Triangle_RT] = Plain("Brick2", UpperLeft),
        [BrickType.HorizontalBomb] = Bomb("Brick_HBomb", Blast.Row),
        [BrickType.VerticalBomb] = Bomb("Brick_VBomb", Blast.Column),
        [BrickType.SurroundBomb] = Bomb("Brick_SBomb", Blast.Surround),
        [BrickType.HoriVerticalBomb] = Bomb("Brick_HVBomb", Blast.Row | Blast.Column),
        [BrickType.TurnChange] = PlainDoor(DoorStart.Open),
        [BrickType.NMNormal] = Locked("Brick0_lock", Square),
        [BrickType.NMTriangle_RB] = Locked("Brick3_lock", UpperRight),
        [BrickType.NMTriangle_LB] = Locked("Brick4_lock", LowerRight),
        [BrickType.NMTriangle_LT] = Locked("Brick1_lock", LowerLeft),
        [BrickType.NMTriangle_RT] = Locked("Brick2_lock", UpperLeft),
        [BrickType.NMNormal_ND] = Solid("Brick_lock_0", Square),
        [BrickType.NMTriangle_RB_ND] = Solid("Brick_lock_3", UpperRight),
        [BrickType.NMTriangle_LB_ND] = Solid("Brick_lock_4", LowerRight),
        [BrickType.NMTriangle_LT_ND] = Solid("Brick_lock_1", LowerLeft),
        [BrickType.NMTriangle_RT_ND] = Solid("Brick_lock_2", UpperLeft),
        [BrickType.TurnChange_NM] = LockedDoor(DoorStart.Open),
        [BrickType.TurnChange_Close] = PlainDoor(DoorStart.Closed),
        [BrickType.TurnChange_NM_Close] = LockedDoor(DoorStart.Closed),
        [BrickType.NormalHp2] = Plain("Brick0", Square),
        [BrickType.NormalBonus] = Plain("Brick0", Square),
        [BrickType.ItemPlus1] = Pickup(ItemType.Ball),
        [BrickType.HorizontalDamage] = Pickup(ItemType.HorizontalDamage),
        [BrickType.VerticalDamage] = Pickup(ItemType.VerticalDamage),
        [BrickType.HoriVerticalDamage] = Pickup(ItemType.HoriVerticalDamage),
        [BrickType.Spread] = Pickup(ItemType.Spread),
        [BrickType.RollTriangle] = Animated("Brick_RollTriangle") with { HasCount = false },
        [BrickType.MoveHorizontal] = Animated("Brick_MoveHorizontal") with { Slide = new(50, 0) },
        [BrickType.MoveVertical] = Animated("Brick_MoveVertical") with { Slide = new(0, 100) },
        [BrickType.BlockWall] = Solid("Brick_Wall", Square),
    }.ToFrozenDictionary();

    /// <summary>The name of the brick's template under "Prefab/Unit/Brick"; null when the code yields no brick.</summary>
    public string? Template { get; private init; }

    public BrickShape Shape { get; private init; }

    /// <summary>Whether the brick carries a count. One without is never damaged, though balls bounce off it.</summary>
    public bool HasCount { get; private init; }

    /// <summary>Whether the brick keeps the board's colour thresholds and a tier, though it may never show the tier.</summary>
    public bool HasTier { get; private init; }

    public ColourFamily Colours { get; private init; } = ColourFamily.None;

    public UnitContainer Container { get; private init; }

    /// <summary>Whether the stage goes on for as long as such a brick stands.</summary>
    public bool BlocksClear { get; private init; }

    public Blast Blast { get; private init; }

    public DoorStart Door { get; private init; }

    /// <summary>How far the brick slides to either side of its cell, in board units.</summary>
    public Vector2 Slide { get; private init; }

    public ItemType Item { get; private init; }

    public bool IsBrick => Template is not null;

    public bool IsItem => Item != ItemType.None;

    /// <summary>The traits of a code; those of an empty cell when it stands for no unit.</summary>
    public static BrickKind Of(BrickType type) => All.TryGetValue(type, out var kind) ? kind : Nothing;

    /// <summary>The sprite of a colour tier (1 to 8); null when the tier does not choose this kind's sprite.</summary>
    public string? SpriteName(int tier) => Colours switch
    {
        ColourFamily.Square => $"brick_{tier}",
        ColourFamily.Triangle => $"brick_{tier}_1",
        ColourFamily.LockedSquare => $"brick_lock_{tier}",
        ColourFamily.LockedTriangle => $"brick_lock_{tier}_1",
        _ => null,
    };

    private static BrickKind Plain(string template, BrickShape shape) => new()
    {
        Template = template,
        Shape = shape,
        HasCount = true,
        HasTier = true,
        Colours = shape == Square ? ColourFamily.Square : ColourFamily.Triangle,
        Container = UnitContainer.Board,
        BlocksClear = true,
    };

    private static BrickKind Locked(string template, BrickShape shape) => Plain(template, shape) with
    {
        Colours = shape == Square ? ColourFamily.LockedSquare : ColourFamily.LockedTriangle,
        Container = UnitContainer.Wall,
    };

    private static BrickKind Solid(string template, BrickShape shape) =>
        new() { Template = template, Shape = shape, Container = UnitContainer.Wall };

    private static BrickKind Bomb(string template, Blast blast) =>
        Plain(template, Square) with { Colours = ColourFamily.Bomb, Blast = blast };

    private static BrickKind PlainDoor(DoorStart door) => Plain("Brick_TurnChange", Square) with { Door = door };

    private static BrickKind LockedDoor(DoorStart door) =>
        Locked("Brick_TurnChange_lock", Square) with { Door = door, BlocksClear = false };

    private static BrickKind Animated(string template) => Plain(template, Square) with { Colours = ColourFamily.None };

    private static BrickKind Pickup(ItemType item) => new() { Item = item, Container = UnitContainer.Item };
}
