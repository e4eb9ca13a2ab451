/*
 * Runs the remind command three times on one folder that holds a due, a future and a cut-off
 * reminder, with a fake notify-send that first fails and then records what it is given. The exit
 * codes and the record together show that a failed showing is tried again and a successful one is
 * not.
 */
using System.Runtime.Versioning;

namespace Quorvel.Tests;

/// <summary>Runs the real command, with a script in place of the desktop's notification tool.</summary>
[SupportedOSPlatform("linux")]
public sealed class RemindTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_due_reminder_waits_until_the_desktop_takes_it_and_is_then_shown_no_more()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The script stands in for a Linux tool.");
        var schedule = new NotificationSchedule(folder.Path);
        schedule.Add(1, new Notification(DateTimeOffset.UnixEpoch, "Quorvel", "Due"));
        schedule.Add(2, new Notification(DateTimeOffset.MaxValue, "Quorvel", "Later"));
        // Breaks off in mid-JSON; the later runs must still exit with 0.
        folder.Write("reminders/3.json", """{"Due":""");
        var shown = Path.Combine(folder.Path, "shown");

        Assert.Equal(1, Remind(tool: "exit 1"));
        Assert.Equal(0, Remind(tool: $"echo $3 $4 >> '{shown}'"));
        Assert.Equal(0, Remind(tool: $"echo $3 $4 >> '{shown}'"));

        Assert.Equal(["Quorvel Due"], File.ReadAllLines(shown));
    }

    private int Remind(string tool)
    {
        folder.Write("notify-send", $"#!/bin/sh\n{tool}\n");
        File.SetUnixFileMode(
            Path.Combine(folder.Path, "notify-send"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // PATH is this folder alone, so no real notify-send can be found.
        using var game = new GameProcess(["remind", "--data-dir", folder.Path], ("PATH", folder.Path));
        return game.WaitForExit().Code;
    }
}
