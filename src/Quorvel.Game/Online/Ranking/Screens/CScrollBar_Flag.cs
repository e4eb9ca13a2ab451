/*
 * Builds its eight cells once and refills them whenever the row comes to stand for another index.
 * A cell's button reads the flag's number at the moment of the tap, so it chooses what the cell
 * shows then, not what it showed when it was built.
 */
namespace Quorvel;

/// <summary>A recycled row of the flag picker. The slots count from 1; the last holds the neutral flag.</summary>
public sealed class CScrollBar_Flag : IScrollBar
{
    public const float Height = 74;

    private const float Pitch = 78;
    private const int CellsPerRow = 8;
    private const int NeutralSlot = 194;
    private const float UnchosenAlpha = 0.62f;

    private readonly Cell[] cells;

    public CScrollBar_Flag(Action<int> choose)
    {
        cells = [.. Enumerable.Range(0, CellsPerRow).Select(column => MakeCell(column, choose))];
        Mount(new Node("Row") { cells.Select(cell => cell.Node) });
    }

    /// <summary>The row in which a flag stands.</summary>
    public static int RowOf(int flag) => (Math.Clamp(flag, 1, NeutralSlot) - 1) / CellsPerRow;

    /// <summary>
    /// Row 24 covers slots 193 to 200: 193 shows its flag, 194 the neutral one, and the six cells
    /// after them are hidden. The rim is compared with RankingFlag only here, so a new choice shows
    /// once the row is updated again.
    /// </summary>
    public override void UpdateData(int idx)
    {
        base.UpdateData(idx);
        for (var column = 0; column < CellsPerRow; column++)
        {
            var slot = idx * CellsPerRow + column + 1;
            var (node, flag, rim) = cells[column];
            node.Active = slot <= NeutralSlot;
            flag.selectTextureNum = slot == NeutralSlot ? CountryFlags.Unknown : slot;
            rim.Active = flag.selectTextureNum == Account.Instance.RankingFlag;
            flag.Node.Alpha = rim.Active ? 1 : UnchosenAlpha;
        }
    }

    private static Cell MakeCell(int column, Action<int> choose)
    {
        var texture = FlagTexture.Create(0, 0, 62, out var flag);
        var rim = Ui.Image("Rim", "card_selected", x: 0, y: 0, width: 82, height: 68);
        // Centres the cells on the row: column 0 lies at -3.5 * 78 = -273 and column 7 at 273.
        var x = (column - (CellsPerRow - 1) / 2f) * Pitch;
        var button = Ui.BareButton($"Stage-{column + 1}", x: x, y: 0, width: Pitch, height: Height,
            () => choose(flag.selectTextureNum), rim, texture);
        return new Cell(button, flag, rim);
    }

    private sealed record Cell(Node Node, FlagTexture Flag, Node Rim);
}
