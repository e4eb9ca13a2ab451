using SDL;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>
/// Tells the player why the program cannot start or go on. Standard error reaches a terminal; on Windows and macOS the game is
/// started from the desktop, where nobody reads it, so a message box says it as well.
/// </summary>
internal static unsafe class FailureNotice
{
    private const string Title = "Quorvel";

    public static void Show(string message)
    {
        Console.Error.WriteLine($"quorvel: {message.ReplaceLineEndings(" ")}");
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
    }
}
