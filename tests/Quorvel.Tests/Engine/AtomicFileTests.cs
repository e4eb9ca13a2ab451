/*
 * Checks that AtomicFile.Write replaces a file as a whole: readers and failed writes see the old
 * content or the new, never a mixture. The tests work in a temporary folder of their own and know
 * the name of the draft that is written beside the target, so that they can plant a stale one or
 * block its place.
 */
namespace Quorvel.Tests;

public sealed class AtomicFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quorvel-files-").FullName;

    /// <summary>
    /// Must match the name that AtomicFile gives its draft, process id included, or the planted
    /// drafts below would not be in its way.
    /// </summary>
    private string Draft => $"{Target}.{Environment.ProcessId}.tmp";

    private string Target => Path.Combine(folder, "deep", "file.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_text_is_stored_as_the_plain_writer_stores_it_in_a_folder_made_for_it_and_no_draft_stays()
    {
        const string text = "Zoë \"별\" مرحبا\r\n";
        var plain = Path.Combine(folder, "plain.json");
        File.WriteAllText(plain, text);

        // The longer text goes first, so that a tail left over from it would show in the byte
        // comparison.
        AtomicFile.Write(Target, "an older and much longer text that the new one replaces");
        AtomicFile.Write(Target, text);

        Assert.Equal(File.ReadAllBytes(plain), File.ReadAllBytes(Target));
        Assert.Equal(["file.json"], Directory.GetFiles(Path.GetDirectoryName(Target)!).Select(Path.GetFileName));
    }

    [Fact]
    public void A_draft_that_a_crash_left_behind_is_written_over_and_a_write_that_fails_leaves_the_old_file_whole()
    {
        AtomicFile.Write(Target, "old");
        File.WriteAllText(Draft, "half of a longer file that a crash cut short");
        AtomicFile.Write(Target, "new");
        Assert.Equal("new", File.ReadAllText(Target));
        Assert.False(File.Exists(Draft));

        // A folder in the draft's place makes the write fail before the file is touched.
        Directory.CreateDirectory(Draft);
        var failure = Record.Exception(() => AtomicFile.Write(Target, "newer"));
        Assert.True(failure is IOException or UnauthorizedAccessException, $"{failure}");
        Assert.Equal("new", File.ReadAllText(Target));
    }

    [Fact]
    public async Task A_reader_in_another_thread_finds_one_whole_version_or_the_other_however_often_the_file_is_replaced()
    {
        // The versions differ in letter and in length, 1 MiB against 512 KiB, so both a mixture
        // and a cut-off read match neither.
        byte[][] versions = [Enumerable.Repeat((byte)'a', 1 << 20).ToArray(), Enumerable.Repeat((byte)'b', 1 << 19).ToArray()];
        AtomicFile.Write(Target, versions[0]);
        using var stop = new CancellationTokenSource();
        var writer = Task.Run(() =>
        {
            for (var round = 0; !stop.IsCancellationRequested; round++)
                AtomicFile.Write(Target, versions[round % 2]);
        }, TestContext.Current.CancellationToken);

        // The query is lazy: Count makes the 300 reads one after another, while the writer is
        // still at work.
        var torn = Enumerable.Range(0, 300).Select(_ => File.ReadAllBytes(Target))
            .Count(found => !versions.Any(version => version.AsSpan().SequenceEqual(found)));
        await stop.CancelAsync();
        // Ends only because the stop came first, and brings up any exception that a write threw.
        await writer;

        Assert.Equal(0, torn);
    }
}
