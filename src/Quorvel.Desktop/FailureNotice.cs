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

    /// <summary>Whether nobody may be there to answer a box, as after a signal: then standard error alone is told.</summary>
    public static bool IsUnattended { get; set; }

    public static void Show(string message)
    {
        StandardError.Say(message);
        if (IsUnattended)
            return;

        if (OperatingSystem.IsLinux() && Console.IsErrorRedirected || OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            ShowBox(BoxText(message));
    }

    /// <summary>What a box says: each path on a line of its own, and on Linux lines short enough for a small screen.</summary>
    public static string BoxText(string message) =>
        OperatingSystem.IsLinux() ? Wrapped(NoticeText.ForBox(message)) : NoticeText.ForBox(message);

    /// <summary>Where there is no display, the box is not shown and the call returns at once.</summary>
    private static void ShowBox(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    /// <summary>SDL's box on Linux breaks lines only where the message does, and would run off a small screen.</summary>
    private static string Wrapped(string text) =>
        string.Join('\n', text.Split('\n').Select(line => LineBreaks().Replace(line, "$1\n").TrimEnd()));

    [GeneratedRegex("(.{1,72})(?: +|$)")]
    private static partial Regex LineBreaks();
}
