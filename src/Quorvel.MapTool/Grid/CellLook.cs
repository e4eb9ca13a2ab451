using System.Collections.Frozen;

namespace Quorvel.MapTool;

/// <summary>What sets a look apart from a plain square brick.</summary>
[Flags]
public enum LookTraits
{
    None = 0,

    /// <summary>It takes quarter turns, each with a code of its own.</summary>
    Triangle = 1,

    /// <summary>Its number is a doubled one.</summary>
    Doubled = 2,

    /// <summary>It is drawn at the size of an item, with no number on it.</summary>
    Small = 4,

    /// <summary>It is saved with the number 0.</summary>
    Numberless = 8,
}

/// <summary>What a cell's sprite stands for: its code in a stage file (unturned) and its editor kind once loaded.</summary>
public sealed record CellLook(string Sprite, BrickType Code, EditorKind Kind, LookTraits Traits = LookTraits.None)
{
    private const LookTraits Pickup = LookTraits.Small | LookTraits.Numberless;

    // Where two looks share a code, loading shows the first.
    private static readonly CellLook[] All =
    [
        new(blockname_default, BrickType.Normal, EditorKind.Brick),
        new(blockname_default_double, BrickType.Normal, EditorKind.Brick, LookTraits.Doubled),
        new(SmallBrick, BrickType.Normal, EditorKind.Empty, LookTraits.Small),
        new(blockname_default_bonus, BrickType.NormalBonus, EditorKind.BonusBrick),
        new(blockname_default_tri, BrickType.Triangle_LB, EditorKind.Triangle, LookTraits.Triangle),
        new(blockname_default_doubletri, BrickType.Triangle_LB, EditorKind.Triangle, LookTraits.Triangle | LookTraits.Doubled),
        new(blockname_default_lock, BrickType.NMNormal, EditorKind.FixedBrick),
        new(blockname_default_locktri, BrickType.NMTriangle_LB, EditorKind.FixedTriangle, LookTraits.Triangle),
        new(blockname_default_lockND, BrickType.NMNormal_ND, EditorKind.Unbreakable, LookTraits.Numberless),
        new(blockname_default_locktriND, BrickType.NMTriangle_LB_ND, EditorKind.UnbreakableTriangle,
            LookTraits.Triangle | LookTraits.Numberless),
        new(blockname_block_horizontalbomb, BrickType.HorizontalBomb, EditorKind.Bomb),
        new(blockname_block_verticalbomb, BrickType.VerticalBomb, EditorKind.Bomb),
        new(blockname_block_surroundbomb, BrickType.SurroundBomb, EditorKind.Bomb),
        new(blockname_block_horiverticalbomb, BrickType.HoriVerticalBomb, EditorKind.Bomb),
        new(blockname_turnchange, BrickType.TurnChange, EditorKind.OpenDoor),
        new(blockname_turnchange_NM, BrickType.TurnChange_NM, EditorKind.FixedOpenDoor),
        new(blockname_turnchange_close, BrickType.TurnChange_Close, EditorKind.ClosedDoor),
        new(blockname_turnchange_NMclose, BrickType.TurnChange_NM_Close, EditorKind.FixedClosedDoor),
        new(blockname_item_plus1, BrickType.ItemPlus1, EditorKind.PlusBall, Pickup),
        new(blockname_item_horizontaldamage, BrickType.HorizontalDamage, EditorKind.Item, Pickup),
        new(blockname_item_verticaldamage, BrickType.VerticalDamage, EditorKind.Item, Pickup),
        new(blockname_item_horiverticaldamage, BrickType.HoriVerticalDamage, EditorKind.Item, Pickup),
        new(blockname_item_spread, BrickType.Spread, EditorKind.Item, Pickup),
        new(Spinner, BrickType.RollTriangle, EditorKind.Empty, Pickup),
        new(SliderAcross, BrickType.MoveHorizontal, EditorKind.Empty, LookTraits.Small),
        new(SliderUpright, BrickType.MoveVertical, EditorKind.Empty, LookTraits.Small),
        new(Wall, BrickType.BlockWall, EditorKind.Empty, LookTraits.Numberless),
    ];

    private static readonly CellLook Nothing = new("", BrickType.None, EditorKind.Empty, Pickup);
    private static readonly FrozenDictionary<string, CellLook> BySprite = All.ToFrozenDictionary(look => look.Sprite);

    /// <summary>Whether a cell of this look wears its number.</summary>
    public bool ShowsNumber => !Has(LookTraits.Small | LookTraits.Numberless);

    /// <summary>The look of a sprite. An unknown sprite stands for an empty cell.</summary>
    public static CellLook Of(string sprite) => BySprite.GetValueOrDefault(sprite, Nothing);

    /// <summary>The look and turn that show a code; null for a code that has no look of its own.</summary>
    public static (CellLook Look, QuarterTurn Turn)? Of(BrickType code)
    {
        foreach (var look in All)
        {
            for (var turn = QuarterTurn.None; turn <= QuarterTurn.Left; turn++)
            {
                if (look.CodeAt(turn) == code)
                    return (look, turn);
            }
        }

        return null;
    }

    /// <summary>Whether the look has any of the given traits.</summary>
    public bool Has(LookTraits traits) => (Traits & traits) != 0;

    /// <summary>The code at a turn. Every family of triangles is numbered RB, LB, LT, RT.</summary>
    public BrickType CodeAt(QuarterTurn turn) => Has(LookTraits.Triangle) ? Code - 1 + (int)turn.Plus(1) : Code;
}
