using Quorvel.MapTool;

namespace Quorvel.Tests;

/// <summary>Drives the map tool with scripts of command names and "row,column" cell clicks, parted by blanks.</summary>
internal static class ToolScripts
{
    public static NewMapTool Run(this NewMapTool tool, string script)
    {
        foreach (var step in script.Split(' '))
        {
            if (PlaceOf(step) is { } place)
                tool.onBtnEvent(place);
            else
                tool.onBtnEvent_Make(step);

            tool.Wait();
            tool.Collect();
        }

        return tool;
    }

    /// <summary>
    /// The same through real taps on the screen, each after the file work of the one before has ended and shows.
    /// </summary>
    public static void Click(this HeadlessHost host, string script)
    {
        foreach (var step in script.Split(' '))
        {
            host.Tap(PlaceOf(step)?.Name ?? step);
            MapToolScreen.instance!.Tool.Wait();
            host.Step();
        }
    }

    public static NewMapTool OpenMapTool(this HeadlessHost host)
    {
        MapToolScreen.Launch();
        host.Step();
        return MapToolScreen.instance!.Tool;
    }

    /// <summary>Replaces the text of an input through the keyboard.</summary>
    public static void Retype(this HeadlessHost host, string input, string text)
    {
        host.Tap(input);
        host.Type(text);
    }

    /// <summary>What would be saved of a row, as "code:number" for each cell up to the last that holds something.</summary>
    public static string Row(this NewMapTool tool, int row) => string.Join(' ', tool.savecurrentblock()
        .Where(record => record.Place.Row == row)
        .Select(record => record.bricktype == BrickType.None ? "." : $"{(int)record.bricktype}:{record.hp}")).TrimEnd('.', ' ');

    private static CellPlace? PlaceOf(string step) =>
        step.Split(',') is [var row, var column] ? new CellPlace(int.Parse(row), int.Parse(column)) : null;
}
