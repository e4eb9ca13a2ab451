namespace Quorvel;

/// <summary>The scores above which a stage's second and third star light up.</summary>
public readonly record struct StarThresholds(int Second, int Third)
{
    public override string ToString() => $"{Second},{Third}";
}

/// <summary>A stage's line in the summary. It counts only the rows that hold a brick.</summary>
/// <param name="Total">The cells of those rows.</param>
/// <param name="Blank">Those of them that hold no brick.</param>
/// <param name="LineCount">The number of those rows.</param>
public sealed record MapXML_Score_Schema(int Stage, int Total, int Blank, int LineCount)
{
    private const int FieldCount = 4;
    private const int ScoreStep = 10;
    private const float ThirdStarFactor = 1.7f;
    private const float SecondStarShare = 0.66f;

    /// <summary>The thresholds follow from the score, per row, of breaking every brick in one volley.</summary>
    public StarThresholds Thresholds
    {
        get
        {
            var bricks = (long)Total - Blank;
            if (bricks <= 0 || LineCount <= 0)
                return default;

            var scorePerRow = bricks * (bricks + 1) / 2 * ScoreStep / LineCount;
            var third = (int)(scorePerRow * ThirdStarFactor);
            return new StarThresholds((int)(third * SecondStarShare), third);
        }
    }

    /// <summary>Sums up a layout.</summary>
    public static MapXML_Score_Schema Of(int stage, IEnumerable<StateIn> cells)
    {
        var bricks = cells.Where(cell => cell.bricktype is > BrickType.None and < BrickType.Count).ToList();
        var rows = bricks.DistinctBy(cell => cell.brickpos_y).Count();
        return new(stage, rows * StageLayout.Columns, rows * StageLayout.Columns - bricks.Count, rows);
    }

    /// <summary>Reads a summary. A malformed record is skipped, and reported with the number of its line.</summary>
    /// <remarks>It reads the records in place: the summary of every stage is read while the start screen loads.</remarks>
    public static List<MapXML_Score_Schema> ParseAll(string text, Action<string> report)
    {
        var records = new List<MapXML_Score_Schema>();
        foreach (var line in TextLine.Split(text))
        {
            var pieces = line.Text.AsSpan();
            foreach (var range in pieces.Split(' '))
            {
                if (pieces[range].IsEmpty)
                    continue;

                try
                {
                    records.Add(Parse(line, pieces[range]));
                }
                catch (FormatException failure)
                {
                    report(failure.Message);
                }
            }
        }

        return records;
    }

    /// <summary>The record as the summary holds it, without the line end.</summary>
    public override string ToString() => $"{Stage},{Total},{Blank},{LineCount}";

    private static MapXML_Score_Schema Parse(TextLine line, ReadOnlySpan<char> piece)
    {
        Span<int> fields = stackalloc int[FieldCount];
        var count = 0;
        foreach (var range in piece.Split(','))
        {
            var field = line.Integer(piece[range]);
            if (count < FieldCount)
                fields[count] = field;

            count++;
        }

        if (count != FieldCount)
            throw line.Malformed($"\"{piece}\" does not have {FieldCount} fields");

        if (fields[^1] <= 0)
            throw line.Malformed("a stage needs at least one row of bricks");

        return new(fields[0], fields[1], fields[2], fields[3]);
    }
}
