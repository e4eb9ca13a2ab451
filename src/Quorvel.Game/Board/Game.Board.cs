namespace Quorvel;

// What stands where on the board, and how units are put on it.
public sealed partial class Game
{
    /// <summary>The local x of column 0 in the unit containers.</summary>
    private const float FirstColumnX = 22;

    /// <summary>The local y of a layout's first row, and of the highest row that is in view when a stage begins.</summary>
    private const float FirstRowY = -504, TopStartRowY = -36;

    /// <summary>Every brick, shown or hidden: those of the moving board, then those of the wall container.</summary>
    internal List<Brick> Bricks => [.. brickContainer.InChildren<Brick>(), .. wallContainer.InChildren<Brick>()];

    /// <summary>Whether a brick has come down past the dead line, which ends the game.</summary>
    private bool IsPastDeadline => LowestMovingRow >= BoardGeometry.Rows;

    private bool IsNothingLeftToClear => brickContainer.Children.Count == 0 && !HasLiveWallBrick();

    /// <summary>Whether a fixed brick still has to be broken before the stage is clear.</summary>
    private bool HasLiveWallBrick()
    {
        for (var i = 0; i < wallContainer.Children.Count; i++)
        {
            if (wallContainer.Children[i].TryGet<Brick>() is { Kind.BlocksClear: true })
                return true;
        }

        return false;
    }

    /// <summary>The screen row of the lowest brick that is not a fixed wall; none while the moving board has no brick.</summary>
    private int? LowestMovingRow => brickContainer.Children.Count > 0 ? ScreenRow(GetBlockChildFirst()!) : null;

    private List<Node> MovingUnits => [.. brickContainer.Children, .. itemContainer.Children];

    private List<Node> Units => [.. MovingUnits, .. wallContainer.Children];

    /// <summary>The screen row in which a unit stands, from 1 at the top; 0 or less above the visible rows.</summary>
    internal int ScreenRow(Node unit) => CellOf(unit).Row;

    private static bool IsFixed(Brick brick) => brick.Kind.Container == UnitContainer.Wall;

    private static Vector2 LocalCell(float column, float row) =>
        new Vector2(FirstColumnX, FirstRowY) + new Vector2(column, row) * BoardGeometry.Cell;

    /// <summary>A unit's place in its container. A sliding brick belongs to the cell about which it swings.</summary>
    private static Vector2 PlaceOf(Node unit) =>
        unit.TryGet<PositionTween>() is { } slide ? (slide.From + slide.To) / 2 : unit.LocalPosition;

    private static void Raise(Node unit, float distance)
    {
        var shift = new Vector2(0, distance);
        unit.LocalPosition += shift;
        if (unit.TryGet<PositionTween>() is { } slide)
        {
            slide.From += shift;
            slide.To += shift;
        }
    }

    internal (int Column, int Row) CellOf(Node unit) =>
        BoardGeometry.CellAt(board.ToLocal(Vector2.Transform(PlaceOf(unit), unit.Parent!.ToWorld)));

    /// <summary>The lowest brick that is not a fixed wall.</summary>
    private Node? GetBlockChildFirst() => Bricks.Where(brick => !IsFixed(brick)).Select(brick => brick.Node).MaxBy(ScreenRow);

    /// <summary>The lowest brick, fixed walls included. The first item stands in while the moving board has no brick.</summary>
    private Node? GetBlockChildFirst2() =>
        (brickContainer.Children.Count > 0 ? brickContainer.Children : itemContainer.Children.Take(1))
            .Concat(wallContainer.InChildren<Brick>().Select(brick => brick.Node))
            .MaxBy(ScreenRow);

    /// <summary>Puts the brick or item of a cell on the board; nothing when the cell is empty or its pool is.</summary>
    /// <param name="cell">Its position is local to the container.</param>
    private Node? Place(StateIn cell, bool shown, bool swingDoor = true)
    {
        var kind = BrickKind.Of(cell.bricktype);
        var container = cell.belongwall ? wallContainer : kind.IsItem ? itemContainer : brickContainer;
        return kind.IsItem
            ? GameUnitFactory.Instance.CreateItem(kind.Item, cell.brickpos, container, shown)?.Node
            : GameUnitFactory.Instance
                .CreateRandomBrick(cell, container, OnBrickScore, OnBrickDestroyRange, swingDoor, shown)?.Node;
    }

    /// <summary>Lifts a new unit row by row until it has its place to itself.</summary>
    private void CheckCreateBlockPos(Node? unit)
    {
        if (unit is null)
            return;

        var taken = Units.Where(other => other != unit).Select(CellOf).ToHashSet();
        while (taken.Contains(CellOf(unit)))
            Raise(unit, BoardGeometry.Cell);
    }

    /// <summary>Lowers the moving board by one row, at a speed in board units a second.</summary>
    private IEnumerator<Wait> LowerBoard(float speed)
    {
        var target = brickBoard.LocalY - BoardGeometry.Cell;
        while ((brickBoard.LocalY = MathF.Max(brickBoard.LocalY - speed * Time.Delta, target)) > target)
            yield return Wait.Frame;
    }
}
