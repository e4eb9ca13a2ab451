using System.Text;

namespace Quorvel.MapTool;

/// <summary>Turns a grid model into the text of a stage file and back.</summary>
public static class StageFile
{
    public const string LineEnd = "\r\n";

    /// <summary>The bottom rows are written even when empty, since they set how high the stage starts.</summary>
    public const int AlwaysWrittenRows = 8;

    /// <summary>Writes the model of a whole grid. A higher row is left out unless something in it has a number.</summary>
    public static string Write(IEnumerable<StateIn_Map> model)
    {
        var rows = model.Chunk(NewMapTool.width_count).Where(IsWritten).Reverse().ToList();
        var text = new StringBuilder();
        AppendHalf(cell => (int)cell.bricktype);
        AppendHalf(cell => cell.hp);
        return text.ToString();

        void AppendHalf(Func<StateIn_Map, int> value)
        {
            text.Append(StageLayout.Marker).Append(LineEnd);
            foreach (var row in rows)
                text.AppendJoin(',', row.Select(value)).Append(',').Append(LineEnd);
        }
    }

    /// <summary>How many rows, up to the highest that holds anything, the file of a model leaves out.</summary>
    public static int CountRowsLeftOut(IEnumerable<StateIn_Map> model) => model.Chunk(NewMapTool.width_count)
        .Reverse()
        .SkipWhile(row => row.All(cell => cell.bricktype == BrickType.None))
        .Count(row => !IsWritten(row));

    /// <summary>Reads a file's cells as the game does, except that a file with no rows is an empty stage.</summary>
    /// <exception cref="FormatException">The file is malformed.</exception>
    public static List<StateIn> Read(string text) =>
        text.Split(['\r', '\n', '\uFEFF'], StringSplitOptions.RemoveEmptyEntries) is [StageLayout.Marker, StageLayout.Marker]
            ? []
            : StageLayout.Parse(text).Cells;

    private static bool IsWritten(StateIn_Map[] row) =>
        row[0].Place.Row <= AlwaysWrittenRows || row.Any(cell => cell.bricktype != BrickType.None && cell.hp != 0);
}
