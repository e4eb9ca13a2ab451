/*
 * Checks where Resources.Load looks for a data file: in the loose folder first, then in the zip of
 * the same name beside it.
 */
using System.IO.Compression;

namespace Quorvel.Tests;

public sealed class ResourceTests : IDisposable
{
    private readonly TempFolder content = new();

    [Fact]
    public void A_loose_file_comes_before_the_archive_beside_its_folder_and_a_damaged_archive_is_reported()
    {
        content.Write("stages/1.txt", "loose");
        // The block closes the archive before the host reads it; a zip gets its directory of
        // entries only when it is disposed.
        using (var archive = ZipFile.Open(Path.Combine(content.Path, "stages.zip"), ZipArchiveMode.Create))
        {
            foreach (var (name, text) in new[] { ("1.txt", "archived"), ("7.txt", "seventh") })
            {
                // Closed in each round, since an archive being created takes one open entry at a
                // time.
                using var writer = new StreamWriter(archive.CreateEntry(name).Open());
                writer.Write(text);
            }
        }

        content.Write("broken.zip", "not an archive");
        using var host = new HeadlessHost(new() { ContentFolder = content.Path });

        Assert.Equal("loose", Resources.Load<DataFile>("stages/1")?.Text);
        Assert.Equal("seventh", Resources.Load<DataFile>("stages/7")?.Text);
        // A name found in neither place gives null, as does the damaged archive, which also logs a
        // problem.
        Assert.Null(Resources.Load<DataFile>("stages/8"));
        Assert.Null(Resources.Load<DataFile>("broken/1"));
        Assert.Contains(host.Log.Problems, problem => problem.StartsWith("broken/1 cannot be read", StringComparison.Ordinal));
    }

    public void Dispose() => content.Dispose();
}
