/*
 * Turns the name of a clicked button into work on the tool. onBtnEvent_Make first resets the state
 * that the modes share, then asks ToolCommand, GridCommand and GeneratorCommand in that order; the
 * first to return an action wins, and Attempt runs it. The lookups only build the actions, so
 * nothing changes and nothing can fail until Attempt is in charge. Tool commands mostly set Mode
 * and its companions (SelectedItem, plusnum, wallline, SelectedLabel) for later use, while the
 * others do their work at once.
 */
using System.Globalization;

namespace Quorvel.MapTool;

/// <summary>What the tool has to say about the last command.</summary>
public readonly record struct Report(string Text, bool IsFailure = false);

// The command buttons, told apart by their names.
public sealed partial class NewMapTool
{
    /// <summary>
    /// The part that the wall commands share; TakeUp cuts it off by its length to get at the digit
    /// behind it.
    /// </summary>
    private const string WallCommand = "Btn_Wall1_";

    /// <summary>The text of the percent input: the factor by which numbers are scaled.</summary>
    public string fileName_percent { get; set; } = "1.0";

    /// <summary>The mode label: the name of the mode, or of the last command.</summary>
    public string SelectedLabel { get; private set; } = "";

    /// <summary>The last command other than paging and zooming.</summary>
    public string LastCommand { get; private set; } = "";

    /// <summary>
    /// Replaced as a whole, never added to: a command starts it blank, and its success or failure
    /// then overwrites it.
    /// </summary>
    public Report Report { get; private set; } = new("");

    /// <summary>The sprite that a palette command selects; null for any other command.</summary>
    public static string? PaletteSprite(string command) => command switch
    {
        "Btn_Brick0" => blockname_default,
        "Btn_Brick1" or "Btn_Brick2" or "Btn_Brick3" or "Btn_Brick4" => blockname_default_tri,
        "Btn_Brick5" => SmallBrick,
        "Btn_Brick71" => Spinner,
        "Btn_Brick72" => SliderAcross,
        "Btn_Brick73" => SliderUpright,
        "Btn_Brick74" => blockname_turnchange_close,
        "Btn_Brick75" => blockname_turnchange_NMclose,
        "Btn_Brick76" => blockname_turnchange,
        "Btn_Brick77" => blockname_turnchange_NM,
        "Btn_Brick80" => blockname_default_lock,
        "Btn_Brick81" or "Btn_Brick82" or "Btn_Brick83" or "Btn_Brick84" => blockname_default_locktri,
        "Btn_Brick85" => blockname_default_lockND,
        "Btn_Brick86" or "Btn_Brick87" or "Btn_Brick88" or "Btn_Brick89" => blockname_default_locktriND,
        "Btn_BrickHB" => blockname_block_horizontalbomb,
        "Btn_BrickVB" => blockname_block_verticalbomb,
        "Btn_BrickSB" => blockname_block_surroundbomb,
        "Btn_BrickHVB" => blockname_block_horiverticalbomb,
        "Item" => blockname_item_plus1,
        "Item_H" => blockname_item_horizontaldamage,
        "Item_V" => blockname_item_verticaldamage,
        "Item_HV" => blockname_item_horiverticaldamage,
        "Spread" => blockname_item_spread,
        "Erase" => Eraser,
        "Btn_Wall1_1" or "Btn_Wall1_2" or "Btn_Wall1_3" or "Btn_Wall1_4" or "Btn_Wall1_5" => Wall,
        _ => null,
    };

    /// <summary>Gets the tool ready for a designer. It stays usable without a parameter table.</summary>
    public void Start() => Attempt(() =>
    {
        // Set before the table is loaded, so that a failure in XMLLoad replaces this text instead
        // of being overwritten by it.
        Report = new Report($"Stages are kept in {Store.Name}");
        XMLLoad();
    });

    /// <summary>
    /// Handles a command button. Every command but paging and zooming first ends the mode that was on, and is refused while
    /// file work is under way.
    /// </summary>
    public void onBtnEvent_Make(string command)
    {
        // Paging and zooming are sorted out ahead of the refusal check and the reset, so they work
        // during file work and leave the mode and selection alone.
        if (command is "Page_Left" or "Page_Right")
        {
            PageMove(down: command == "Page_Right");
        }
        else if (command is "Scale_Left" or "Scale_Right")
        {
            ScaleMove(zoomOut: command == "Scale_Right");
        }
        else if (!Refuses("that click"))
        {
            // The reset comes before the lookup, so a name that no lookup knows still ends the
            // mode and is recorded here. A command that fails likewise leaves the mode at None.
            LastCommand = command;
            Report = new Report("");
            Source = null;
            Mode = EditMode.None;
            SelectedItem = "";
            SelectedLabel = "";
            Attempt(ToolCommand(command) ?? GridCommand(command) ?? GeneratorCommand(command));
        }
    }

    /// <summary>
    /// Runs an action and turns a MapToolException into a failed report; other exceptions pass
    /// through to the caller. It covers only what is thrown before the action returns, not a
    /// callback that runs later. Null, from an unknown command, does nothing.
    /// </summary>
    private void Attempt(Action? operation)
    {
        try
        {
            operation?.Invoke();
        }
        catch (MapToolException failure)
        {
            Report = new Report(failure.Message, IsFailure: true);
            Log.Warning(failure.Message);
        }
    }

    /// <summary>
    /// Null hands the command on to the next lookup. Palette names are tried last, through
    /// PaletteSprite, so a new palette command needs an entry only there.
    /// </summary>
    private Action? ToolCommand(string command) => command switch
    {
        "Rotate" => Rotate,
        "BtnCopy" => Enter(EditMode.Copy, "Copy"),
        "BtnCopy2" => Enter(EditMode.CopyNumber, "Copy2"),
        "BtnLineCopy" => Enter(EditMode.CopyLine, "LineCopy"),
        "BtnMove" => Enter(EditMode.Move, "Move"),
        "BtnDeleteLine" => Enter(EditMode.DeleteLine, "DeleteLine"),
        "PlusNum1" => Enter(NumberTool.Plus1, "+1"),
        "PlusNum5" => Enter(NumberTool.Plus5, "+5"),
        "PlusNum10" => Enter(NumberTool.Plus10, "+10"),
        "PlusNum25" => Enter(NumberTool.Plus25, "+25"),
        "MinusNum1" => Enter(NumberTool.Minus1, "-1"),
        "MinusNum5" => Enter(NumberTool.Minus5, "-5"),
        "MinusNum10" => Enter(NumberTool.Minus10, "-10"),
        "MultiNum2" => Enter(NumberTool.Double, command),
        "DivisionNum2" => Enter(NumberTool.Halve, command),
        "MultiNum1_7" => Enter(NumberTool.Times1_7, command),
        _ when PaletteSprite(command) is { } sprite => () => TakeUp(sprite, command),
        _ => null,
    };

    private void TakeUp(string sprite, string command)
    {
        Mode = EditMode.Place;
        SelectedItem = sprite;
        // "Btn_Wall1_3" leaves "3", so wallline becomes 3. The parse cannot fail, because
        // PaletteSprite gives Wall only for names ending in 1 to 5; a new wall command must also
        // end in a whole number.
        if (sprite == Wall)
            wallline = int.Parse(command[WallCommand.Length..]);
    }

    /// <summary>
    /// Fills SelectedItem as well as Mode, unlike the modes started through Enter, which leave it
    /// empty.
    /// </summary>
    private void Rotate()
    {
        Mode = EditMode.Turn;
        SelectedItem = TurnTool;
    }

    private Action Enter(EditMode mode, string label) => () =>
    {
        Mode = mode;
        SelectedLabel = label;
    };

    /// <summary>
    /// The reset in onBtnEvent_Make does not touch plusnum, so it keeps the last tool chosen and
    /// has meaning only while Mode is Number.
    /// </summary>
    private Action Enter(NumberTool tool, string label) => () =>
    {
        Mode = EditMode.Number;
        plusnum = tool;
        SelectedLabel = label;
    };

    /// <summary>
    /// The last lookup, so null here means that the click does nothing beyond the reset.
    /// </summary>
    private Action? GeneratorCommand(string command) => command switch
    {
        "XMLCreate" => createfile_xml,
        "XMLCreate_1" => createfile_xml_defaultblock,
        "XMLCreate_2" => createfile_xml_triangleblock,
        "XMLCreate_3" => createfile_xml_blockitemblock,
        "XMLCreate_4" => createfile_xml_itemblock,
        "XMLCreateModel" => createfile_xml_model,
        "XMLCreateNum" => SetBlockHP,
        "XMLCreateNum2" => SetBlockHP_Clear,
        "XMLCreateBonus" => createfile_xml_bonusblock,
        "XMLRanomBonus" => createfile_xml_bonusblock_clear,
        "XMLChangePlus" => ChangePlusItem,
        "XMLChangePlus2" => ChangePlusItem_Clear,
        "XMLChangeX2" => () => ChangeBlock(EditorKind.DoubleBrick),
        "XMLChangeTriangle" => () => ChangeBlock(EditorKind.Triangle),
        "XMLChangeItem" => () => ChangeBlock(EditorKind.Item),
        "XMLChangeBlockItem" => () => ChangeBlock(EditorKind.Bomb),
        "XMLChangeOnOff" => () => ChangeBlock(EditorKind.OpenDoor),
        "XMLCreateReverse" => ChangeReverse,
        "BtnResetLine" => ResetLineNumbers,
        "BtnChangeBonus" => ChangeBonusBlock,
        "PlusPercent" => ScaleNumbers,
        _ => null,
    };

    private void ResetLineNumbers()
    {
        // The label follows the work, so it stays empty if the renumbering throws.
        createstage_changenum();
        SelectedLabel = "ResetLine";
    }

    private void ScaleNumbers()
    {
        // The default style would read "1,5" as fifteen.
        var isNumber = float.TryParse(fileName_percent, NumberStyles.Float, CultureInfo.InvariantCulture, out var factor);
        // TryParse also accepts "NaN" and "Infinity", and NaN would pass the test against 0, hence
        // the check for a finite value. "1,5", "0" and "-2" all end in the message.
        if (!isNumber || !float.IsFinite(factor) || factor <= 0)
            throw new MapToolException("The factor must be a number above 0, such as 1.5.");

        ChangeHPBlock_Percent(factor);
    }
}
