using System.Text.Json;
using Quorvel.MapTool;

namespace Quorvel.Tests;

public sealed class MapToolWindowTests
{
    [Fact]
    public void The_map_tool_opens_from_the_command_line_and_quits_cleanly()
    {
        using var host = new HeadlessHost();
        MapToolScreen.Launch();
        var save = Landmark.OnButton(host, "BtnSave");

        using var window = new RealWindow(new() { Arguments = ["map-tool"], Desktop = (720, 1280) });
        window.WaitUntil(() => window.Shows(save.Color, save.Position));

        Assert.Equal(0, window.Game.Quit());
        Assert.DoesNotContain("Warning", window.Log);
    }

    /// <summary>The tool saves under the stage name that it starts with, as a slow server takes its time.</summary>
    [Fact]
    public void Closing_the_window_during_a_save_waits_for_the_save_to_end()
    {
        using var server = new FtpServer();
        using var proxy = new FtpProxy(server.Address) { Delay = TimeSpan.FromMilliseconds(100) };
        using var host = new HeadlessHost();
        MapToolScreen.Launch();
        var save = Landmark.OnButton(host, "BtnSave");
        using var data = new TempFolder();
        data.Write("settings.json", JsonSerializer.Serialize(new
        {
            MapTool = new { StageFolder = proxy.Address, server.User, FtpServer.Password },
        }));

        using var window = new RealWindow(new() { Arguments = ["map-tool"], Desktop = (720, 1280), DataFolder = data.Path });
        window.WaitUntil(() => window.Shows(save.Color, save.Position));
        window.Click(host.Reach("BtnSave")!.Value);
        window.WaitUntil(() => proxy.Requests > 0);
        window.Game.AskToQuit();

        Assert.Equal(0, window.Game.WaitForExit().Code);
        Assert.Equal(["MapID.txt"], Directory.GetFiles(server.Folder).Select(Path.GetFileName));
        Assert.Contains("Closing once the file work has ended: Saving MapID.txt…", window.Log);
        Assert.Contains("MapID.txt, ", window.Log);
    }
}
