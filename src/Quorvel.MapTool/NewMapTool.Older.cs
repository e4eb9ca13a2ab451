using System.Globalization;

namespace Quorvel.MapTool;

// Operations from the time when stages were stored by world position. No command starts them.
public sealed partial class NewMapTool
{
    private const float WorldPitch = 0.121875f;
    private const float WorldLeft = -0.4875f;
    private const float WorldBottom = -0.18125f;
    private const int RowsKeptByPartialClear = 10;

    /// <summary>The shares that <see cref="GetPercent_Plus"/> and <see cref="GetPercent_Minus"/> draw from.</summary>
    private static readonly float[] Shares = [0, 0.04f, 0.09f, 0.14f, 0.22f, 0.30f];

    /// <summary>The odds of each share in four bands of lines, from the one that favours small shares.</summary>
    private static readonly int[][] ShareOdds =
        [[50, 30, 15, 5, 0, 0], [30, 25, 25, 15, 5, 0], [20, 15, 20, 25, 15, 5], [10, 10, 15, 25, 25, 15]];

    /// <summary>The name of the cell at a grid model's place.</summary>
    public static string GetCoordinateName_New(float x, float y) => CellPlace.NameOf(y + 1, x + 1);

    /// <summary>The name of the cell nearest to a world position.</summary>
    public static string GetCoordinateName(float x, float y) => GetCoordinateName_New(ColumnIndex(x), RowIndex(y));

    /// <summary>The name of the cell of row <paramref name="y"/> nearest to a world x.</summary>
    public static string GetCoordinateName_X(float x, int y) => GetCoordinateName_New(ColumnIndex(x), y - 1);

    /// <summary>Empties the rows above the tenth.</summary>
    public void ClearMap2() => Clear(Grid.Above(RowsKeptByPartialClear));

    /// <summary>Swaps two cells, but leaves each place with the number of its own line.</summary>
    public void MoveBlock2(CellPlace target, CellPlace source)
    {
        Log.Info($"getdata_before.BlockType = {(int)Grid[source].BlockType}");
        Log.Info($"getdata_move.BlockType = {(int)Grid[target].BlockType}");
        MoveBlock(target, source);
        foreach (var place in (ReadOnlySpan<CellPlace>)[target, source])
        {
            if (place.Row <= m_LineHp.Count)
                Grid[place].Number = KindLooks.Numbered(Grid[place], m_LineHp[place.Row - 1]).Number;
        }
    }

    /// <summary>Loads a stage file of the earlier layout, which has one record for each cell.</summary>
    /// <param name="loaded">Told whether the folder has the file; not called when it cannot be fetched or read.</param>
    public void LoadMap(string fileName_, Action<bool> loaded) => Download(fileName_, ReadRecords, model =>
    {
        if (model is not null)
            CreateNewMap(model);

        loaded(model is not null);
    });

    /// <summary>Shows a model whose places are world positions and in which every record is something to show.</summary>
    public void CreateNewMap(IEnumerable<StateIn_Map> model) => CreateNewMap_New([.. model.Select(record => record with
    {
        bricktype = record.bricktype == BrickType.None ? BrickType.Normal : record.bricktype,
        brickpos_x = ColumnIndex(record.brickpos_x),
        brickpos_y = RowIndex(record.brickpos_y),
    })]);

    /// <summary>Draws a share by which to raise a line's number: the higher the line, the larger.</summary>
    public float GetPercent_Plus(int pox_y, int LineCount) => Shares[rng.Weighted(ShareOdds[Band(pox_y, LineCount)])];

    /// <summary>Draws a share by which to lower a line's number: the higher the line, the smaller.</summary>
    public float GetPercent_Minus(int pox_y, int LineCount) => Shares[rng.Weighted(ShareOdds[^(Band(pox_y, LineCount) + 1)])];

    private static int Band(int line, int lineCount) =>
        new[] { 10, MathF.Max(20, 0.2f * lineCount), MathF.Max(30, 0.4f * lineCount) }.Count(start => line >= start);

    private static int ColumnIndex(float x) => (int)MathF.Round((x - WorldLeft) / WorldPitch);

    private static int RowIndex(float y) => (int)MathF.Round((y - WorldBottom) / WorldPitch);

    private static StateIn_Map[] ReadRecords(string text) =>
        [.. TextLine.Split(text).SelectMany(line => line.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries), ReadRecord)];

    /// <summary>Positions were written with a point, whatever the language of the machine.</summary>
    private static float Position(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    private static StateIn_Map ReadRecord(TextLine line, string record) =>
        record.Split(',', StringSplitOptions.RemoveEmptyEntries)
            is [var code, var hp, var x, var y, var mark, var width, .. var rest]
        && Enum.TryParse<BrickType>(code, out var type)
            ? new(type, line.Integer(hp), Position(x), Position(y), line.Integer(mark), line.Integer(width),
                rest is [var height, ..] ? line.Integer(height) : 1)
            : throw line.Malformed($"\"{record}\" is no cell");
}
