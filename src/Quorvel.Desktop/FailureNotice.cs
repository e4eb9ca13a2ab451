using System.Text.RegularExpressions;
using SDL;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>
/// Tells the player why the program cannot start or go on. Standard error reaches a terminal; a game started from the desktop
/// has none, so there a message box says it as well. Only on Linux is a game started from a terminal told there alone.
/// </summary>
internal static unsafe partial class FailureNotice
{
    private const string Title = "Quorvel";

    /// <summary>Tells why the program ends with a status, and returns the status.</summary>
    public static int Show(string message, int status)
    {
        StandardError.Say(message);
        Box(message, status);
        return status;
    }

    /// <summary>
    /// Tells a mistake in the command line. A box is for a desktop's launcher set up wrong, whose standard error goes somewhere
    /// unseen; where standard error cannot even be written, a script ran the program, and would wait on a box nobody answers.
    /// </summary>
    public static int ShowMistake(string message, int status)
    {
        if (StandardError.Say(message))
            Box(message, status);

        return status;
    }

    /// <summary>What a box says: each path on a line of its own, and on Linux lines short enough for a small screen.</summary>
    public static string BoxText(string message) =>
        OperatingSystem.IsLinux() ? Wrapped(NoticeText.ForBox(message)) : NoticeText.ForBox(message);

    /// <summary>
    /// Shows a box where the program may have been started away from a terminal. Where there is no display, none is shown and
    /// the call returns at once.
    /// </summary>
    private static void Box(string message, int status)
    {
        if (OperatingSystem.IsLinux() && Console.IsErrorRedirected || OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
        {
            Signals.WhileNoneCame(
                status, () => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, BoxText(message), null));
        }
    }

    /// <summary>SDL's box on Linux breaks lines only where the message does, and would run off a small screen.</summary>
    private static string Wrapped(string text) =>
        string.Join('\n', text.Split('\n').Select(line => LineBreaks().Replace(line, "$1\n").TrimEnd()));

    [GeneratedRegex("(.{1,72})(?: +|$)")]
    private static partial Regex LineBreaks();
}
