using System.Text.RegularExpressions;

namespace Quorvel.Desktop;

/// <summary>
/// The text of a notice that names files and folders. A path is marked where the message is made, so that a message box can
/// give it a line of its own rather than break it where the box's width runs out; standard error and the log get it unmarked.
/// </summary>
internal static partial class NoticeText
{
    // Unicode's isolates, which are made for text of another kind inside a sentence, such as a file's name.
    private const char Start = '\u2068';
    private const char End = '\u2069';

    /// <summary>A file or folder as a message names it.</summary>
    public static string Path(string path) => $"{Start}{path}{End}";

    /// <summary>The message as one line, for standard error and the log.</summary>
    public static string Plain(string message) => message.Replace($"{Start}", "").Replace($"{End}", "");

    /// <summary>
    /// The message for a box: each path on a line of its own with the punctuation that follows it, and, should even that line
    /// be too wide, with no space inside it where the box could break it.
    /// </summary>
    public static string ForBox(string message) =>
        MarkedPath().Replace(message, path => $"\n{path.Groups[1].Value.Replace(' ', '\u00A0')}{path.Groups[2].Value}\n").Trim();

    [GeneratedRegex("\\s*\u2068([^\u2069]*)\u2069([.,:;]*)\\s*")]
    private static partial Regex MarkedPath();
}
