namespace Quorvel.MapTool;

/// <summary>A cell as it travels between the grid, the undo store and the stage files.</summary>
/// <param name="hp">The cell's number.</param>
/// <param name="brickpos_x">The column, from 0.</param>
/// <param name="brickpos_y">The row, from 0 at the bottom.</param>
/// <param name="temphp2"><see cref="DoubledMark"/> for a doubled number; a wall's width.</param>
/// <param name="multi_x">A wall's height in layout units.</param>
public readonly record struct StateIn_Map(
    BrickType bricktype, int hp, float brickpos_x, float brickpos_y, int temphp2 = 0, int multi_x = 1, int multi_y = 1)
{
    public const int DoubledMark = 2;

    public CellPlace Place => new((int)brickpos_y + 1, (int)brickpos_x + 1);

    /// <summary>The record of a cell of the grid.</summary>
    public static StateIn_Map Of(in Cell cell, CellPlace place)
    {
        var empty = new StateIn_Map(BrickType.None, 0, place.Column - 1, place.Row - 1);
        if (!cell.Shown)
            return empty;

        var look = cell.Look;
        var record = empty with { bricktype = look.CodeAt(cell.Turn), hp = look.Has(LookTraits.Numberless) ? 0 : cell.Number };
        if (cell.Sprite == Wall)
            return record with { temphp2 = NewMapTool.blocksize_i, multi_x = NewMapTool.blocksize_i * cell.Rows };

        return look.Has(LookTraits.Doubled) ? record with { temphp2 = DoubledMark } : record;
    }

    /// <summary>The cell that shows this record. A code without a look of its own shows as a plain brick.</summary>
    public Cell ToCell()
    {
        if (bricktype == BrickType.NormalHp2)
            return Cell.Showing(blockname_default, EditorKind.DoubleBrick, hp) with { Green = true };
        if (CellLook.Of(bricktype) is not var (look, turn))
            return Cell.Showing(blockname_default, EditorKind.Empty, hp);

        var sprite = temphp2 == DoubledMark ? Doubled(look.Sprite) : look.Sprite;
        return Cell.Showing(sprite, look.Kind, hp, turn) with
        {
            Green = sprite != look.Sprite,
            Rows = sprite == Wall ? Math.Max(multi_x / NewMapTool.blocksize_i, 1) : 1,
        };
    }
}
