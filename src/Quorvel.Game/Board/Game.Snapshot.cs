namespace Quorvel;

// The record of the board at the turn's starting point.
public sealed partial class Game
{
    /// <summary>The units that were in view, from which an undo rebuilds the board.</summary>
    private List<StateIn> saveddata_forreturn = [];

    /// <summary>The bricks that could be broken, by screen row and from left to right.</summary>
    private ILookup<int, Brick>? m_screen_brick_array;

    private void save_current_blockstate()
    {
        var bricks = Bricks.FindAll(brick => brick.Node.Active);
        var items = itemContainer.InChildren<Item>().Where(item => item.Node.Active && item.itemType != ItemType.None);
        saveddata_forreturn = [.. items.Select(Describe), .. bricks.Select(Describe)];
        m_screen_brick_array = bricks
            .Where(brick => !brick.IsDead() && ScreenRow(brick.Node) is >= 1 and <= BoardGeometry.Rows)
            .OrderBy(brick => brick.Node.LocalX)
            .ToLookup(brick => ScreenRow(brick.Node));
    }

    /// <summary>The lowest screen row in which the snapshot has a brick; 0 when it has none.</summary>
    private int Check_LastLine() => m_screen_brick_array?.Max(row => (int?)row.Key) ?? 0;

    private StateIn Describe(Item item) => new()
    {
        bricktype = item.itemType.CellCode(),
        brickpos = item.Node.LocalPosition,
        bricksprite_num = 1,
        belongwall = item.Node.Parent == wallContainer,
        brickglobalpos_y = item.Node.Position.Y,
    };

    private StateIn Describe(Brick brick) => new()
    {
        bricktype = brick.brickType,
        hp = brick.remainHP,
        brickpos = PlaceOf(brick.Node),
        multi_x = (int)BoardGeometry.Cell,
        multi_y = (int)BoardGeometry.Cell,
        currentline = brick.currentline,
        reverse_onoff = brick.Kind.Door == (brick.changemode ? DoorStart.Closed : DoorStart.Open),
        bricksprite_num = brick.bricksprite_num,
        belongwall = brick.Node.Parent == wallContainer,
        brickglobalpos_y = brick.Node.Position.Y,
    };
}
