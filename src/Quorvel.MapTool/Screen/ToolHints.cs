/*
 * Supplies the explanations that the screen shows, chosen from the command under the pointer or
 * from the tool's state. ForCommand answers hovering, and its null lets the screen fall back to
 * the tool's latest report. ForNextClick is asked again after each command or cell click, and
 * tells the first click of a two-click mode from the second by whether a source cell is picked.
 * Its last two arms take in every mode not named above them, so a new mode would be described as
 * copying a cell until it gets its own arm.
 */
namespace Quorvel.MapTool;

/// <summary>The sentences that explain the tool to a designer.</summary>
internal static class ToolHints
{
    /// <summary>What a command does, where its caption is too short to say; null for the others.</summary>
    public static string? ForCommand(string command) => command switch
    {
        "Btn_Left" or "Btn_Right" => "Loads the neighbouring stage in place of the grid.",
        "XMLCreate_Score" => $"Sums up every saved stage in {NewMapTool.SummaryFile}, from which the game sets its stars.",
        "BtnScroll" => "Switches dragging and the wheel on and off.",
        "MultiNum2" => "Doubles a plain brick or triangle, once, and marks it in green.",
        "DivisionNum2" => "Halves a doubled brick or triangle.",
        "XMLCreate" => "Replaces the grid by steps 1 to 4 and numbers it, from the stage's row of the table.",
        "XMLCreateModel" => "Replaces the grid by a symmetric, numbered stage, from the stage's row of the table.",
        "XMLCreate_1" => "Replaces the grid by bricks and fixed bricks. Renumber after the last step.",
        "XMLCreate_2" or "XMLCreate_3" or "XMLCreate_4" => "Places this kind anew in the gaps. Renumber after the last step.",
        "XMLChangePlus" => "Places the plus-ball items anew, at most one a row.",
        "XMLCreateBonus" => "Places the bonus bricks anew in the gaps.",
        "BtnChangeBonus" => "Turns every plain brick with a small number into a bonus brick.",
        "XMLCreateReverse" => "Swaps the left and the right half of the stage.",
        "XMLChangeTriangle" or "XMLChangeItem" or "XMLChangeBlockItem" => "Moves the cells of this kind to new places.",
        "XMLChangeX2" or "XMLChangeOnOff" => "The generator never deals this kind, so its cells keep their places.",
        "XMLCreateNum2" => "Draws new numbers for the stage's lines.",
        "XMLCreateNum" => "Draws new numbers for the stage's lines and doubles what bombs and items reach.",
        "BtnResetLine" => "Gives the ten lowest rows the stage's usual numbers. Small numbers stay.",
        "PlusPercent" => "Multiplies all but the smallest numbers by the factor beside it.",
        _ => null,
    };

    /// <summary>What the next click on a cell will do.</summary>
    public static string ForNextClick(NewMapTool tool) => (tool.Mode, IsPicked: tool.Source is not null) switch
    {
        (EditMode.None, _) => "Pick something from the palette, or a tool below.",
        (EditMode.Place, _) => ForPlacing(tool.SelectedItem),
        (EditMode.Number, _) => "Click a brick to change its number.",
        (EditMode.Turn, _) => "Click a triangle to turn it, a bomb or item to change it.",
        (EditMode.DeleteLine, _) => "Click a row to empty it.",
        (EditMode.Move, false) => "Click the first of the two cells to swap.",
        (EditMode.Move, true) => "Now click the cell to swap it with.",
        (EditMode.CopyLine, false) => "Click the row to copy.",
        (EditMode.CopyLine, true) => "Now click the row to copy it onto.",
        (_, false) => "Click the cell to copy from.",
        (_, true) => "Now click the cell to copy to.",
    };

    /// <summary>
    /// The arms are tried from top to bottom, so the eraser and the wall get their own sentences
    /// before the sprite's look is asked for. Only looks with the triangle trait promise a turn on
    /// the second click; bricks, bombs and items get the general sentence. The sprite is the tool's
    /// selected item, and ForNextClick asks for it only in the placing mode.
    /// </summary>
    private static string ForPlacing(string sprite) => sprite switch
    {
        Eraser => "Click a cell to empty it.",
        Wall => "Click a cell to place it. Its height is not saved.",
        _ when CellLook.Of(sprite).Has(LookTraits.Triangle) => "Click a cell to place it, and again to turn it.",
        _ => "Click a cell to place it.",
    };
}
