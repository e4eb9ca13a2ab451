/*
 * Derives a cell's sprite, number and green flag from its BlockType, returning a changed copy that
 * the caller must store back in the grid. Scatter goes through Restored before it places a kind
 * anew, NumberLines through Numbered, and SetBlockHP2 through Unmarked. The last two overwrite
 * Green, so they have to run before MarkReached, whose marks they would wipe. The range patterns
 * rely on the numeric order of EditorKind, so reordering its members changes which doors match.
 */
namespace Quorvel.MapTool;

/// <summary>How the generator dresses a cell according to its editor kind.</summary>
internal static class KindLooks
{
    /// <summary>The cell as it shows again between two steps of a layout.</summary>
    public static Cell Restored(Cell cell) => cell with
    {
        Shown = true,
        Sprite = SpriteOf(cell),
        Turn = cell.BlockType is EditorKind.Triangle or EditorKind.FixedTriangle ? cell.Turn : QuarterTurn.None,
        Rows = 1,
        NumberShown = cell.BlockType is not (EditorKind.Item or EditorKind.PlusBall),
        Green = cell.BlockType switch
        {
            >= EditorKind.DoubleOpenDoor and <= EditorKind.DoubleFixedClosedDoor => true,
            EditorKind.Item or EditorKind.Bomb or EditorKind.FixedBrick or EditorKind.FixedTriangle
                or EditorKind.PlusBall => false,
            _ => cell.Green,
        },
    };

    /// <summary>The cell with the number that its kind takes on a line.</summary>
    public static Cell Numbered(Cell cell, ChangeSaveHP line) => cell with
    {
        Sprite = cell.BlockType switch
        {
            EditorKind.DoubleFixedOpenDoor => blockname_default_lock,
            EditorKind.DoubleFixedClosedDoor => blockname_default_locktri,
            _ => UndoubledSpriteOf(cell),
        },
        Number = cell.BlockType switch
        {
            EditorKind.DoubleBrick => 2 * line.Hp,
            >= EditorKind.OpenDoor and <= EditorKind.FixedOpenDoor => line.Hp / 2,
            >= EditorKind.FixedClosedDoor and <= EditorKind.DoubleClosedDoor => line.Hp / 2 * 2,
            EditorKind.BonusBrick => line.BonusHp,
            _ => line.Hp,
        },
        Green = IsAlwaysGreen(cell.BlockType),
    };

    /// <summary>The cell without any mark of having been doubled by a blast's reach.</summary>
    public static Cell Unmarked(Cell cell) =>
        cell with { Sprite = UndoubledSpriteOf(cell), Green = IsAlwaysGreen(cell.BlockType) };

    /// <summary>
    /// "and" binds tighter than "or", so this is DoubleBrick or the door range. In Numbered these
    /// kinds carry even numbers: with Hp 51 a DoubleBrick gets 102 and these doors 51 / 2 * 2 = 50.
    /// </summary>
    private static bool IsAlwaysGreen(EditorKind kind) =>
        kind is EditorKind.DoubleBrick or >= EditorKind.FixedClosedDoor and <= EditorKind.DoubleClosedDoor;

    /// <summary>
    /// Kinds without a case keep their sprite; for items and bombs it holds the variant drawn,
    /// which BlockType cannot tell.
    /// </summary>
    private static string UndoubledSpriteOf(in Cell cell) => cell.BlockType switch
    {
        EditorKind.Brick => blockname_default,
        EditorKind.Triangle => blockname_default_tri,
        EditorKind.BonusBrick => blockname_default_bonus,
        _ => cell.Sprite,
    };

    /// <summary>
    /// Unlike UndoubledSpriteOf, this lets a brick or triangle keep its doubled sprite, so a layout
    /// step does not erase that mark. Any other sprite on them is replaced: a Brick wearing
    /// blockname_default_bonus returns to blockname_default.
    /// </summary>
    private static string SpriteOf(in Cell cell) => cell.BlockType switch
    {
        EditorKind.Brick or EditorKind.DoubleBrick => cell.Sprite == blockname_default_double ? cell.Sprite : blockname_default,
        EditorKind.Triangle => cell.Sprite == blockname_default_doubletri ? cell.Sprite : blockname_default_tri,
        EditorKind.OpenDoor or EditorKind.DoubleOpenDoor => blockname_turnchange,
        EditorKind.ClosedDoor or EditorKind.DoubleClosedDoor => blockname_turnchange_close,
        EditorKind.FixedOpenDoor or EditorKind.DoubleFixedOpenDoor => blockname_turnchange_NM,
        EditorKind.FixedClosedDoor or EditorKind.DoubleFixedClosedDoor => blockname_turnchange_NMclose,
        EditorKind.FixedBrick => blockname_default_lock,
        EditorKind.FixedTriangle => blockname_default_locktri,
        EditorKind.Unbreakable => blockname_default_lockND,
        EditorKind.UnbreakableTriangle => blockname_default_locktriND,
        EditorKind.PlusBall => blockname_item_plus1,
        EditorKind.BonusBrick => blockname_default_bonus,
        _ => cell.Sprite,
    };
}
