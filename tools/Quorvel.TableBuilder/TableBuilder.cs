/*
 * Reads CSV tables, a settings file and JSON word lists under the content folder, and writes what
 * it makes of them under the output folder. Build runs the steps in turn: one table is enciphered
 * whole, two are compiled to binary row by row, and the word lists are flattened to text. Compile
 * owns the reading, the row count and the error positions, while the lambdas from Build decide
 * only how one row's cells are written. Malformed rows end as an InvalidDataException made by
 * Fault, which stops the build and leaves the outputs of earlier steps in place.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.VisualBasic.FileIO;
using Quorvel.Engine;

namespace Quorvel.Tools;

/// <summary>Turns the readable tables and word lists into the forms that the game reads.</summary>
internal sealed class TableBuilder(string content, string output)
{
    private const int DummyPlayerColumns = 3;

    private static readonly (string Source, string Resource)[] WordLists =
        [("ko", "filter_ko_kr"), ("en", "filter_en_us"), ("ja", "filter_ja_jp")];

    /// <exception cref="InvalidDataException">A source is malformed; the message has the form of a compiler's error.</exception>
    public void Build()
    {
        Encipher("Achievement_Bricks");
        Compile("String", columns: 1 + (int)Language.Count, (writer, cells) =>
        {
            // The first cell must name a StringIndex member; an unknown name throws
            // ArgumentException, which Compile reports with the row's line. The texts follow in
            // column order with no language mark, so the order of the columns alone tells the
            // languages apart.
            writer.Write((int)Enum.Parse<StringIndex>(cells[0]));
            Array.ForEach(cells[1..], writer.Write);
        });
        Compile("DummyPlayer", DummyPlayerColumns, (writer, cells) =>
        {
            writer.Write(int.Parse(cells[0]));
            writer.Write(cells[1]);
            writer.Write(int.Parse(cells[2]));
        });

        foreach (var (source, resource) in WordLists)
            CopyWords(source, resource);
    }

    private static List<(long Line, string[] Cells)> ReadRows(string path)
    {
        using var parser = new TextFieldParser(path) { Delimiters = [","] };
        var rows = new List<(long, string[])>();
        parser.ReadLine();
        try
        {
            while (!parser.EndOfData)
                rows.Add((parser.LineNumber, parser.ReadFields()!));
        }
        catch (MalformedLineException failure)
        {
            throw Fault(path, failure.LineNumber, "The quotes do not match.");
        }

        return rows;
    }

    private static InvalidDataException Fault(string path, long line, string reason) => new($"{path}({line}): error: {reason}");

    private void Encipher(string table)
    {
        var settingsPath = Path.Combine(content, "settings.json");
        var settings = JsonNode.Parse(File.ReadAllText(settingsPath), null, new() { CommentHandling = JsonCommentHandling.Skip });
        // Walks down one JSON object for each part of the colon-separated name, as "A:B" would
        // read settings["A"]["B"]; an absent section passes null along instead of throwing.
        var key = Cryptography.KeySetting.Split(':').Aggregate(settings, (section, name) => section?[name]);
        var cipher = Cryptography.EncryptAES256(File.ReadAllText(Source(table)), $"{key}")
            ?? throw Fault(settingsPath, 1, $"{Cryptography.KeySetting} must have 32 characters.");

        AtomicFile.Write(Target($"DataBase/{table}.txt"), cipher);
    }

    private void Compile(string table, int columns, Action<BinaryWriter, string[]> writeRow)
    {
        var rows = ReadRows(Source(table));
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        // The count comes first because the rows follow without separators or an end mark.
        writer.Write(rows.Count);
        foreach (var (line, cells) in rows)
        {
            try
            {
                // The width is checked inside the try so that a short or long row gets its line
                // number in the same way as a cell that does not parse.
                writeRow(writer, cells.Length == columns ? cells : throw new FormatException($"A row needs {columns} cells."));
            }
            catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
            {
                throw Fault(Source(table), line, failure.Message);
            }
        }

        // Reached only once all rows have converted, so a bad row leaves the earlier output file
        // as it was.
        AtomicFile.Write(Target($"Table/{table}.bytes"), bytes.ToArray());
    }

    private void CopyWords(string language, string resource)
    {
        var json = File.ReadAllText(Path.Combine(content, "node_modules", "naughty-words", $"{language}.json"));
        AtomicFile.Write(Target($"{resource}.txt"), string.Join("\r\n", JsonSerializer.Deserialize<string[]>(json)!));
    }

    private string Source(string table) => Path.Combine(content, "tables", $"{table}.csv");

    private string Target(string name) => Path.Combine(output, name);
}
