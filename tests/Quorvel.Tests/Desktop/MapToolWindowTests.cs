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
        Assert.DoesNotContain("Running silently", window.Game.WaitForExit().Errors);
        Assert.DoesNotContain("Warning", window.Log);
    }

    /// <summary>
    /// A window manager holds a click to focus the window and then lets it through, which SDL's X input took, more often than
    /// not, as two clicks a few frames apart. Each save lasts longer than that, so that a second click would be refused, and
    /// there are a few of them, so that one click taken twice among them is all but sure to show.
    /// </summary>
    [Fact]
    public void Under_a_window_manager_one_click_on_save_saves_once_and_nothing_is_refused()
    {
        using var tool = new SlowServerTool(hasWindowManager: true, TimeSpan.FromMilliseconds(150));
        var window = tool.Window;
        int Saves() => window.Log.Split('\n').Count(line => line.Contains("MapID.txt, "));
        foreach (var click in Enumerable.Range(1, 3))
        {
            tool.ClickSave();
            window.WaitUntil(() => Saves() >= click);
        }

        // A click taken twice would be refused during the save, or start a save of its own that the quit waits for.
        Assert.Equal(0, window.Game.Quit());
        Assert.DoesNotContain("was not taken", window.Log);
        Assert.Equal(3, Saves());
    }

    /// <summary>The tool saves under the stage name that it starts with, as a slow server takes its time.</summary>
    [Fact]
    public void Closing_the_window_during_a_save_waits_for_the_save_to_end()
    {
        using var tool = new SlowServerTool(hasWindowManager: false, TimeSpan.FromMilliseconds(100));
        var window = tool.Window;
        tool.ClickSave();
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
        private readonly RealWindow? window;

        /// <remarks>What it started is stopped when the window does not come, so that the next test can run.</remarks>
        /// <param name="delay">How long each reply of the server is held back.</param>
        public SlowServerTool(bool hasWindowManager, TimeSpan delay)
        {
            Proxy = new FtpProxy(Server.Address) { Delay = delay };
            try
            {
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
            catch
            {
                Dispose();
                throw;
            }
        }

        public FtpServer Server { get; } = new();

        public FtpProxy Proxy { get; }

        /// <summary>The window, which the tool keeps.</summary>
        public RealWindow Window => window!;

        public void ClickSave() => Window.Click(host.Reach("BtnSave")!.Value);

        public void Dispose()
        {
            window?.Dispose();
            data.Dispose();
            host.Dispose();
            Proxy.Dispose();
            Server.Dispose();
        }
    }
}
