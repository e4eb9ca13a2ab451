/*
 * Builds the stage archive in memory and returns its bytes. Build draws all generated stages from
 * their recipes, describes each stage in a summary line, and passes the summary, the parameter
 * table and the generated texts to Pack. A designed stage replaces a generated one in the summary
 * only, and the archive still holds the generated text.
 */
using System.IO.Compression;
using System.Text;
using Quorvel.MapTool;

namespace Quorvel.Tools;

/// <summary>Packs the generated stages, their parameter table and the summary of all stages, the same way every time.</summary>
internal static class StageArchive
{
    public const string PlainFolder = "map";
    public const string FileName = PlainFolder + ".zip";

    /// <summary>
    /// Without a fixed time each entry would carry the moment of packing, and equal stages would
    /// give different bytes.
    /// </summary>
    private static readonly DateTimeOffset Timestamp = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <param name="plainFolder">The designed stages. The summary describes a file here in place of a generated one.</param>
    /// <exception cref="InvalidDataException">A stage is malformed or cannot be generated.</exception>
    public static byte[] Build(string plainFolder)
    {
        var recipes = Enumerable.Range(ParameterTable.FirstStage, Account.max_stage - ParameterTable.FirstStage + 1)
            .Select(StageRecipe.For).ToList();
        // All recipes draw with this one set, in rising order of stage, so a stage may depend on
        // those before it. Keep the order, and do not draw in parallel.
        var pictures = new HashSet<string>();
        var generated = recipes.ToDictionary(recipe => recipe.Row.Stage, recipe => recipe.Draw(pictures));
        // A stage with neither a designed nor a generated text gets no line.
        var summary = Enumerable.Range(1, Account.max_stage)
            .Select(stage => (stage, text: ReadPlain(plainFolder, stage) ?? generated.GetValueOrDefault(stage)))
            .Where(file => file.text is not null)
            .Select(file => Summarise(file.stage, file.text!) + StageFile.LineEnd);

        return Pack(
        [
            ("maps.txt", string.Concat(summary)),
            ("map.xml", ParameterTable.Write(recipes.Select(recipe => recipe.Row))),
            .. generated.Select(stage => ($"{stage.Key}.txt", stage.Value)),
        ]);
    }

    private static string? ReadPlain(string folder, int stage) =>
        Path.Combine(folder, $"{stage}.txt") is var path && File.Exists(path) ? File.ReadAllText(path) : null;

    private static MapXML_Score_Schema Summarise(int stage, string text)
    {
        try
        {
            return MapXML_Score_Schema.Of(stage, StageLayout.Parse(text).Cells);
        }
        catch (FormatException failure)
        {
            // The parser's message does not know the stage, so its number is added here.
            throw new InvalidDataException($"Stage {stage}, {failure.Message}");
        }
    }

    private static byte[] Pack(IEnumerable<(string Name, string Text)> files)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the bytes
        // are taken. The memory stream is left open for that.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, text) in files)
            {
                var entry = archive.CreateEntry(name, CompressionLevel.SmallestSize);
                // Must be set before the entry is opened, as it cannot change once writing has
                // begun.
                entry.LastWriteTime = Timestamp;
                using var stream = entry.Open();
                // ASCII turns any other character into a question mark, so the texts must keep to
                // it.
                stream.Write(Encoding.ASCII.GetBytes(text));
            }
        }

        return bytes.ToArray();
    }
}
