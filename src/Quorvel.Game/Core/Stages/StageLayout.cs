namespace Quorvel;

/// <summary>The cells of a stage, empty ones included: the bottom row first, and each row from left to right.</summary>
public sealed record StageLayout(List<StateIn> Cells, int RowCount)
{
    public const int Columns = 9;

    /// <summary>The line that stands before each of a stage file's two grids.</summary>
    public const string Marker = "[data]";

    /// <summary>The empty rows above all else, with which the map tool pads a low stage.</summary>
    public int PaddingRows => RowCount - 1 - Cells.FindLastIndex(cell => cell.bricktype != BrickType.None) / Columns;

    /// <summary>Reads a stage file: a grid of kinds and then the same grid of counts, each with its top row first.</summary>
    /// <exception cref="FormatException">The file is malformed; the message begins with the number of the line.</exception>
    public static StageLayout Parse(string text)
    {
        var lines = TextLine.Split(text).Where(line => line.Text != "").ToList();
        var rowCount = lines.FindLastIndex(line => line.Text == Marker) - 1;
        var last = lines.LastOrDefault(new TextLine(1, ""));
        if (rowCount < 1)
            throw last.Malformed($"the kinds and the counts must each follow a line \"{Marker}\"");

        var kinds = lines[1..(rowCount + 1)];
        var counts = lines[(rowCount + 2)..];
        if (counts.Count != rowCount)
            throw last.Malformed($"{counts.Count} rows of counts follow {rowCount} rows of kinds");

        var cells = Enumerable.Range(0, rowCount).SelectMany(row => ParseRow(kinds[^(row + 1)], counts[^(row + 1)], row));
        return new StageLayout([.. cells], rowCount);
    }

    private static IEnumerable<StateIn> ParseRow(TextLine kindLine, TextLine countLine, int row)
    {
        var kinds = Entries(kindLine);
        var counts = Entries(countLine);
        if (kinds.Length > Columns)
            throw kindLine.Malformed($"a row has room for {Columns} cells, not {kinds.Length}");

        if (counts.Length != kinds.Length)
            throw countLine.Malformed($"{counts.Length} counts for {kinds.Length} cells");

        return kinds.Select((kind, column) =>
            StateIn.Cell(ParseKind(kindLine, kind), countLine.Integer(counts[column]), column, row));
    }

    private static string[] Entries(TextLine line) => line.Text.Split(',', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A kind is given by its exact name or by any whole number.</summary>
    private static BrickType ParseKind(TextLine line, string entry) =>
        Enum.TryParse<BrickType>(entry, out var kind) ? kind : throw line.Malformed($"\"{entry}\" is no kind of cell");
}
