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
}
