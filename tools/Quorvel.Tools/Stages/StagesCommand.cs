/*
 * Wires a command that takes a content folder, builds the stage archive from its subfolder, writes
 * the result beside it and reports the outcome as an exit code.
 */
using System.CommandLine;

namespace Quorvel.Tools;

/// <summary>Rebuilds the archive of generated stages.</summary>
internal static class StagesCommand
{
    public static Command Create()
    {
        var content = new Option<DirectoryInfo>("--content")
        {
            Description = "The folder that holds map/ and gets map.zip",
            DefaultValueFactory = _ => new("content"),
        }.AcceptExistingOnly();
        var command = new Command("stages", "Rebuilds the generated stages, their table and the summary.") { content };
        command.SetAction(line => Run(line.GetRequiredValue(content).FullName));
        return command;
    }

    private static int Run(string content)
    {
        try
        {
            var path = Path.Combine(content, StageArchive.FileName);
            // Build runs first, as an argument, so if it throws, Write is never called.
            AtomicFile.Write(path, StageArchive.Build(Path.Combine(content, StageArchive.PlainFolder)));
            Console.WriteLine($"Wrote {path}.");
            return 0;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            // InvalidDataException is also what StageRecipe.Draw throws after 100 rejected draws;
            // exception types outside the filter pass through to the caller.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
