namespace Quorvel;

// Fixed walls stand still while the board comes down, and so does whatever rests on them.
public sealed partial class Game
{
    /// <summary>Moves the units that rest on a wall into the wall container, bottom first, so whole stacks stop.</summary>
    private IEnumerator<Wait> ChangeBlock_()
    {
        var supports = wallContainer.Children.Select(CellOf).ToHashSet();
        foreach (var unit in MovingUnits.OrderByDescending(ScreenRow))
        {
            var cell = CellOf(unit);
            if (!supports.Contains(cell with { Row = cell.Row + 1 }))
                continue;

            supports.Add(cell);
            Transfer(unit, wallContainer);
        }

        yield return Wait.Frame;
    }

    /// <summary>Hands the resting units back to the moving board, so that those without support fall again.</summary>
    private void ReleaseRestingUnits()
    {
        foreach (var brick in wallContainer.InChildren<Brick>().Where(brick => !IsFixed(brick)))
            Transfer(brick.Node, brickContainer);

        foreach (var item in wallContainer.InChildren<Item>())
            Transfer(item.Node, itemContainer);
    }

    /// <summary>Changes a unit's container. Containers lie whole rows apart, so rounding keeps it exactly on the grid.</summary>
    private static void Transfer(Node unit, Node container)
    {
        var shift = MathF.Round(container.ToLocal(unit.Parent!.Position).Y);
        Raise(container.Add(unit), shift);
    }
}
