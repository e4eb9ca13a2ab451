/*
 * Opens the level-design screen and drives it by tapping its controls by name, as a user would.
 * Open comes first in every script, because the tapping helper reaches the tool through the
 * screen's instance. Generate also puts the sample record in place before its commands run.
 */
using Quorvel.MapTool;

namespace Quorvel.Tools;

/// <summary>The level-design screen.</summary>
internal sealed class MapToolShots : IShotList
{
    private static readonly MapXML_Schema Sample = new(101, 24, 50, 5, 70, 96, 24, 6, 6, 8, 4, 2, 216);

    public IEnumerable<Shot> Shots =>
    [
        new("map-tool", host => Open(host)),
        new("map-tool-drawing", host =>
        {
            Open(host);
            var palette = ToolButtons.Palette.SelectMany(group => group.Buttons).Select(button => button.Command);
            // Each command is followed by a tap on a cell of its own, at odd coordinates so that a
            // free cell lies between neighbours: index 0 goes to (1, 1), index 4 to (1, 9) and
            // index 7 to (3, 5).
            foreach (var (index, command) in palette.Index())
                Tap(host, command, new CellPlace(index / 5 * 2 + 1, index % 5 * 2 + 1).Name);

            Tap(host, "MultiNum2", "Brick_line1_1", "Brick_line1_3", "BtnCopy", "Brick_line3_3");
        }),
        new("map-tool-generated", host => Generate(host, "XMLCreateModel", "XMLChangePlus", "Btn_Brick1")),
        new("map-tool-zoomed-out", host => Generate(host, "XMLCreate", "Scale_Right", "Scale_Right", "Scale_Right", "BtnLoad")),
    ];

    private static NewMapTool Open(HeadlessHost host)
    {
        MapToolScreen.Launch();
        host.Step();
        return MapToolScreen.instance!.Tool;
    }

    /// <summary>
    /// The sample goes in at index 0, ahead of any records there, and the file name is taken from
    /// its stage.
    /// </summary>
    private static void Generate(HeadlessHost host, params string[] commands)
    {
        var tool = Open(host);
        tool.xml_sample.Insert(0, Sample);
        tool.fileName = $"{Sample.Stage}";
        Tap(host, commands);
    }

    /// <summary>Taps each in turn, after the file work of the one before has ended and shows.</summary>
    private static void Tap(HeadlessHost host, params string[] names)
    {
        foreach (var name in names)
        {
            host.Tap(name);
            MapToolScreen.instance!.Tool.Wait();
            host.Step();
        }
    }
}
