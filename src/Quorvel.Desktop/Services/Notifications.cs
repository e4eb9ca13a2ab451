/*
 * Shows a notification by running powershell, osascript or notify-send as a child process. Show
 * has Command build the start information for the current system, then blocks its caller until the
 * tool ends or the time is up. Command takes the system as an argument, so it can build any of the
 * three on any system.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>Shows desktop notifications with each system's own tool. The texts travel as data, never inside a script.</summary>
internal static class Notifications
{
    /// <summary>
    /// The two TOAST variables must keep the names that Command sets in the environment.
    /// </summary>
    private const string WindowsScript = """
        $manager = [Windows.UI.Notifications.ToastNotificationManager, Windows.UI.Notifications, ContentType = WindowsRuntime]
        $toast = $manager::GetTemplateContent('ToastText02')
        $lines = $toast.GetElementsByTagName('text')
        $lines.Item(0).InnerText = $env:TOAST_TITLE
        $lines.Item(1).InnerText = $env:TOAST_TEXT
        $manager::CreateToastNotifier('{1AC14E77-02E7-4E5D-B744-2EB1AE5198B7}\WindowsPowerShell\v1.0\powershell.exe').Show($toast)
        """;

    private const string MacScript = """
        on run texts
            display notification (item 2 of texts) with title (item 1 of texts)
        end run
        """;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private static OSPlatform ThisSystem =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;

    /// <summary>False when the tool is missing, fails or hangs.</summary>
    public static bool Show(string title, string text)
    {
        try
        {
            using var tool = Process.Start(Command(ThisSystem, title, text))!;
            if (tool.WaitForExit(Patience))
                return tool.ExitCode == 0;

            // Disposing the Process only lets go of the handle, so a hung tool has to be ended
            // here.
            tool.Kill();
            return false;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    public static ProcessStartInfo Command(OSPlatform system, string title, string text)
    {
        if (system == OSPlatform.Windows)
        {
            return new ProcessStartInfo("powershell", ["-NoProfile", "-NonInteractive", "-Command", WindowsScript])
            {
                Environment = { ["TOAST_TITLE"] = title, ["TOAST_TEXT"] = text },
                CreateNoWindow = true,
            };
        }

        // The "--" ends the options, so a title such as "-5 lives" is taken as text.
        return system == OSPlatform.OSX
            ? new ProcessStartInfo("osascript", ["-e", MacScript, "--", title, text])
            : new ProcessStartInfo("notify-send", ["--app-name=Quorvel", "--", title, WithoutMarkup(text)]);
    }

    /// <summary>
    /// The ampersand goes first, or it would escape the entities made after it: "a&lt;b" becomes
    /// "a&amp;lt;b", not "a&amp;amp;lt;b".
    /// </summary>
    private static string WithoutMarkup(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(@"\", @"\\");
}
