/*
 * Lists the command buttons of the palette and the dock as plain data. MapToolScreen turns each
 * group into a row and each entry into a button, in the order given here. A click sends the
 * command string to the tool, and ToolHints looks up its explanation by the same string, so a
 * command renamed here has to be renamed there as well. Captions are only shown and may repeat.
 */
namespace Quorvel.MapTool;

/// <summary>A command's button.</summary>
/// <param name="Command">The name by which the tool knows the command.</param>
internal sealed record ToolButton(string Command, string Caption, string? Icon = null, ButtonKind Kind = ButtonKind.Raised);

/// <summary>Buttons that belong together, under their heading.</summary>
internal sealed record ToolGroup(string Heading, params ToolButton[] Buttons);

/// <summary>Which command has which caption, and in which group it stands.</summary>
internal static class ToolButtons
{
    /// <summary>
    /// The two pairs of Open and Shut differ by command alone: 76 and 74 are the doors, 77 and 75
    /// the fixed ones. The wall entries are generated, from Btn_Wall1_1 to Btn_Wall1_5, with the
    /// number of rows as caption. None of these commands has a hover hint, so the report line keeps
    /// the tool's own report.
    /// </summary>
    public static readonly ToolGroup[] Palette =
    [
        new("Bricks",
            new("Btn_Brick0", "Brick"), new("Btn_Brick1", "Half"), new("Btn_Brick5", "Small"), new("Erase", "Erase")),
        new("Fixed and unbreakable",
            new("Btn_Brick80", "Fixed"), new("Btn_Brick81", "Fixed ½"),
            new("Btn_Brick85", "Steel"), new("Btn_Brick86", "Steel ½")),
        new("Bombs",
            new("Btn_BrickHB", "Row"), new("Btn_BrickVB", "Column"), new("Btn_BrickHVB", "Cross"), new("Btn_BrickSB", "Around")),
        new("Items",
            new("Item", "Ball"), new("Item_H", "Row"), new("Item_V", "Col."), new("Item_HV", "Cross"), new("Spread", "Fan")),
        new("Doors and fixed doors",
            new("Btn_Brick76", "Open"), new("Btn_Brick74", "Shut"),
            new("Btn_Brick77", "Open"), new("Btn_Brick75", "Shut")),
        new("Movers", new("Btn_Brick71", "Spinner"), new("Btn_Brick72", "Across"), new("Btn_Brick73", "Upright")),
        new("Walls, by rows", [.. Enumerable.Range(1, 5).Select(rows => new ToolButton($"Btn_Wall1_{rows}", $"{rows}"))]),
    ];

    /// <summary>
    /// The screen relies on two places here: it finds the scroll button as View/BtnScroll, whose
    /// caption is empty because the tool's current state fills it, and it puts the percent input
    /// into the last group. Rows of more than five buttons get narrower ones, so long captions
    /// belong in short groups.
    /// </summary>
    public static readonly ToolGroup[] Dock =
    [
        new("View",
            new("Page_Right", "Page up", "icon_chevron_up"), new("Page_Left", "Page down", "icon_chevron_down"),
            new("Scale_Left", "Zoom in"), new("Scale_Right", "Zoom out"), new("BtnScroll", "")),
        new("Edit",
            new("Rotate", "Turn"), new("BtnMove", "Swap"), new("BtnCopy", "Copy cell"), new("BtnCopy2", "Copy number"),
            new("BtnLineCopy", "Copy row"), new("BtnDeleteLine", "Empty row")),
        new("Number",
            new("PlusNum1", "+1"), new("PlusNum5", "+5"), new("PlusNum10", "+10"), new("PlusNum25", "+25"),
            new("MinusNum1", "-1"), new("MinusNum5", "-5"), new("MinusNum10", "-10"),
            new("MultiNum2", "×2"), new("DivisionNum2", "÷2"), new("MultiNum1_7", "×1.7")),
        new("Generate",
            new("XMLCreate", "Step-wise", Kind: ButtonKind.Blue), new("XMLCreateModel", "Mirrored", Kind: ButtonKind.Blue),
            new("XMLCreate_1", "1 Bricks"), new("XMLCreate_2", "2 Triangles"),
            new("XMLCreate_3", "3 Bombs"), new("XMLCreate_4", "4 Items")),
        new("Modify",
            new("XMLChangePlus", "Add balls"), new("XMLChangePlus2", "No balls"), new("XMLCreateBonus", "Add bonus"),
            new("XMLRanomBonus", "No bonus"), new("BtnChangeBonus", "Mark bonus"), new("XMLCreateReverse", "Flip sides")),
        new("Shuffle",
            new("XMLChangeTriangle", "Triangles"), new("XMLChangeItem", "Items"), new("XMLChangeBlockItem", "Bombs"),
            new("XMLChangeX2", "Doubles"), new("XMLChangeOnOff", "Doors")),
        new("Lines",
            new("XMLCreateNum2", "Renumber"), new("XMLCreateNum", "With doubles"), new("BtnResetLine", "Reset 1–10"),
            new("PlusPercent", "Scale by")),
    ];
}
