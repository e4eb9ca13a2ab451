namespace Quorvel;

/// <summary>One brick or item cell: of a stage file, of the undo snapshot, or on its way into the resume save.</summary>
public sealed class StateIn
{
    public BrickType bricktype;

    /// <summary>The brick's count; 0 for an item.</summary>
    public int hp;

    /// <summary>Column and row (0 at the bottom) in a stage file; otherwise the unit's position in its container.</summary>
    public Vector2 brickpos;

    /// <summary>The unit's size: 1 by 1, or a cell in board units for a brick taken from the board.</summary>
    public int multi_x = 1, multi_y = 1;

    /// <summary>The number of the board line that the brick carries.</summary>
    public short currentline;

    /// <summary>Whether a door brick is made with its door the other way round.</summary>
    public bool reverse_onoff;

    /// <summary>The brick's colour tier; 1 for items and for the cells of a stage file.</summary>
    public int bricksprite_num;

    /// <summary>Whether the unit lies in the wall container.</summary>
    public bool belongwall;

    /// <summary>The unit's world y when it was captured; in a stage file, the row again.</summary>
    public float brickglobalpos_y;

    public float brickpos_x => brickpos.X;

    public float brickpos_y => brickpos.Y;

    /// <summary>A cell as a stage file describes it.</summary>
    public static StateIn Cell(BrickType kind, int count, int column, int row) =>
        new() { bricktype = kind, hp = count, brickpos = new(column, row), bricksprite_num = 1, brickglobalpos_y = row };
}
