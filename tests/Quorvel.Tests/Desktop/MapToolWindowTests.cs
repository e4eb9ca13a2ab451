using System.Text.Json;
using Quorvel.MapTool;

namespace Quorvel.Tests;

public sealed class MapToolWindowTests
{
    private const string Title = "Quorvel map tool";

    /// <summary>The tool plays nothing, so a machine without a sound device is no reason to warn of one.</summary>
    [Fact]
    public void The_map_tool_opens_from_the_command_line_under_its_own_title_and_quits_cleanly()
    {
        using var host = new HeadlessHost();
        MapToolScreen.Launch();
        var save = Landmark.OnButton(host, "BtnSave");

        using var window = new RealWindow(
            new() { Arguments = ["map-tool"], Desktop = (720, 1280), HasSound = false, Title = Title });
        window.WaitUntil(() => window.Shows(save.Color, save.Position));

        Assert.Equal(0, window.Game.Quit());
        // The quit is a SIGTERM, which the tool says it closes on; a warning of a missing sound device would come before it.
        Assert.Equal("quorvel: Closing on SIGTERM.\n", window.Game.WaitForExit().Errors);
        Assert.DoesNotContain("Warning", window.Log);
    }

    /// <summary>
    /// A window manager holds a click to focus the window and then lets it through, which SDL's X input took as two clicks.
    /// </summary>
    [Fact]
    public void Under_a_window_manager_one_click_on_save_saves_once_and_nothing_is_refused()
    {
        using var tool = new SlowServerTool(hasWindowManager: true);
        var window = tool.ClickSave();
        window.WaitUntil(() => window.Log.Contains("MapID.txt, "));

        // A second click would be refused during the save, or start a save of its own that the quit waits for.
        Assert.Equal(0, window.Game.Quit());
        Assert.DoesNotContain("was not taken", window.Log);
        Assert.Single(window.Log.Split('\n'), line => line.Contains("MapID.txt, "));
    }

    /// <summary>The tool saves under the stage name that it starts with, as a slow server takes its time.</summary>
    [Fact]
    public void Closing_the_window_during_a_save_waits_for_the_save_to_end()
    {
        using var tool = new SlowServerTool(hasWindowManager: false);
        var window = tool.ClickSave();
        window.WaitUntil(() => tool.Proxy.Requests > 0);
        window.Game.AskToQuit();

        Assert.Equal(0, window.Game.WaitForExit().Code);
        Assert.Equal(["MapID.txt"], Directory.GetFiles(tool.Server.Folder).Select(Path.GetFileName));
        Assert.Contains("Closing once the file work has ended: Saving MapID.txt…", window.Log);
        Assert.Contains("MapID.txt, ", window.Log);
    }

    /// <summary>The tool in its window, keeping its stages on a server that holds each reply back a little.</summary>
    private sealed class SlowServerTool : IDisposable
    {
        private readonly HeadlessHost host = new();
        private readonly TempFolder data = new();
        private readonly RealWindow window;

        public SlowServerTool(bool hasWindowManager)
        {
            Proxy = new FtpProxy(Server.Address) { Delay = TimeSpan.FromMilliseconds(100) };
            MapToolScreen.Launch();
            var save = Landmark.OnButton(host, "BtnSave");
            data.Write("settings.json", JsonSerializer.Serialize(new
            {
                MapTool = new { StageFolder = Proxy.Address, Server.User, FtpServer.Password },
            }));

            window = new RealWindow(new()
            {
                Arguments = ["map-tool"],
                Desktop = (720, 1280),
                DataFolder = data.Path,
                HasWindowManager = hasWindowManager,
                Title = Title,
            });
            window.WaitUntil(() => window.Shows(save.Color, save.Position));
        }

        public FtpServer Server { get; } = new();

        public FtpProxy Proxy { get; }

        /// <returns>The window, which the tool keeps.</returns>
        public RealWindow ClickSave()
        {
            window.Click(host.Reach("BtnSave")!.Value);
            return window;
        }

        public void Dispose()
        {
            window.Dispose();
            data.Dispose();
            host.Dispose();
            Proxy.Dispose();
            Server.Dispose();
        }
    }
}
