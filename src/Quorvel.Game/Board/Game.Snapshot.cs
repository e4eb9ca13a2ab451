/*
 * Turns the active bricks and items of the board into StateIn cells and hands them to the turn
 * snapshot, items first and bricks after. Beside that list goes a second one, which pairs each
 * captured brick that is not dead with its screen row and local x. The two brick counters are kept
 * by a separate call, so taking the cells leaves the noted counts to KeepTurnBrickCounts.
 */
namespace Quorvel;

// The record of the board at the turn's starting point.
public sealed partial class Game
{
    private readonly TurnSnapshot snapshot = new();

    /// <summary>Notes the stage's brick counts as those an undo or a repeated volley goes back to.</summary>
    private void KeepTurnBrickCounts() => snapshot.KeepCounts(blockcount, blockhpcount);

    private void save_current_blockstate()
    {
        var bricks = Bricks.FindAll(brick => brick.Node.Active);
        var items = itemContainer.InChildren<Item>().Where(item => item.Node.Active && item.itemType != ItemType.None);
        snapshot.Take(
            [.. items.Select(Describe), .. bricks.Select(Describe)],
            bricks.Where(brick => !brick.IsDead()).Select(brick => (brick, ScreenRow(brick.Node), brick.Node.LocalX)));
    }

    private StateIn Describe(Item item) => new()
    {
        bricktype = item.itemType.CellCode(),
        brickpos = item.Node.LocalPosition,
        bricksprite_num = 1,
        belongwall = item.Node.Parent == wallContainer,
        brickglobalpos_y = item.Node.Position.Y,
    };

    /// <summary>
    /// The door flag depends on kind and mode together: a kind that starts Open gives true while
    /// changemode is false, one that starts Closed gives true while it is true, and the rest give
    /// false.
    /// </summary>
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
