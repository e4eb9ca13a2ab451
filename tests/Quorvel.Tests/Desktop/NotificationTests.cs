/*
 * Builds the notification command for each system without running it, and checks where a hostile
 * title and text end up in it.
 */
using System.Runtime.InteropServices;
using Quorvel.Desktop;

namespace Quorvel.Tests;

public sealed class NotificationTests
{
    [Theory]
    [InlineData("LINUX")]
    [InlineData("OSX")]
    [InlineData("WINDOWS")]
    public void A_text_never_becomes_an_option_or_part_of_a_script(string system)
    {
        const string Hostile = "--evil \"'; $(evil)";

        var command = Notifications.Command(OSPlatform.Create(system), Hostile, Hostile);

        // Without a "--" all arguments count as options, so the text must then travel in the
        // environment.
        var options = command.ArgumentList.TakeWhile(argument => argument != "--");
        Assert.DoesNotContain(options, argument => argument.Contains("evil"));
        Assert.Equal(2, command.ArgumentList.Concat(command.Environment.Values).Count(value => value == Hostile));
    }
}
