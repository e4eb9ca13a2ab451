using System.Text;

namespace Quorvel.Engine;

/// <summary>
/// The one way to write a whole file. The bytes reach the disk in a draft beside the file, and the draft then takes the file's
/// place in one move, so that a crash, a full disk or a reader in another process finds the old file or the new one, never half.
/// </summary>
public static class AtomicFile
{
    private const string DraftEnd = ".tmp";

    /// <summary>Writes the file, making its folder if need be.</summary>
    /// <exception cref="IOException">Nothing was written; a file that was there is as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">Nothing was written, as the system refused it.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // Each process has a draft of its own, and one that a crash left behind is written over.
        var draft = $"{path}.{Environment.ProcessId}{DraftEnd}";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>
    /// Whether a file is a draft of the file at a path, as a write that a process did not see to its end leaves one: the path,
    /// the number of the process that wrote it, and ".tmp".
    /// </summary>
    public static bool IsDraftOf(string path, string candidate) =>
        candidate.Length > path.Length + 1 + DraftEnd.Length
        && candidate.StartsWith($"{path}.", StringComparison.Ordinal)
        && candidate.EndsWith(DraftEnd, StringComparison.Ordinal)
        && candidate[(path.Length + 1)..^DraftEnd.Length].All(char.IsAsciiDigit);

    /// <summary>
    /// Writes a text as UTF-8 without a byte order mark, as <see cref="File.WriteAllText(string, string)"/> does.
    /// </summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));
}
