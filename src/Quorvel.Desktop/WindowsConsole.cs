using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>
/// The Windows build is a windowed program, which starts with no console of its own. Started from one, it writes its help,
/// its version, the reminders' outcome and its errors to that console, as a console program would.
/// </summary>
internal static partial class WindowsConsole
{
    private const int ParentProcess = -1;
    private const int StandardOutput = -11;

    /// <summary>Attaches to the console of the program that started this one, unless the output already goes elsewhere.</summary>
    public static void AttachToParent()
    {
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardOutput) == 0)
            AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);
}
