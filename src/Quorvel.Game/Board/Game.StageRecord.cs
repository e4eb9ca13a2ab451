namespace Quorvel;

// What goes into the record of a stage in progress, and how its board comes back.
public sealed partial class Game
{
    /// <summary>Stores the running stage so that it can be resumed. The other modes are never stored.</summary>
    /// <param name="isturnon">Whether a turn is beginning, which the last turn's boosters have no part in.</param>
    private void Save_StageData(bool isturnon)
    {
        // A booster may run on for a moment after an exit has taken the board down.
        if (_gamemode != GameMode.Stage || state == State.None)
            return;

        var lineDestroyRuns = islinedestroy && !isturnon;
        var stored = balls.Stored(
            turnBegins: isturnon, lineDestroyRuns, collecting: itemContainer.InChildren<Item>().Count(IsBeingCollected));
        var record = new Save_Stage
        {
            stagenum = Account.Instance.Select_StageNum,
            stage_score = currentscore,
            fireballcount = balls.Basic + balls.Bonus,
            stage_lastcreateblockcount = stage_lastcreateblockcount,
            stage_maxcreateblockcount = stage_maxcreateblockcount,
            stage_nextcreateline = stage_nextcreateline,
            BirckBoard_Y = brickBoard.LocalY,
            objectlist = Set_SaveStage(),
            Dummy_X = ballContainer.LocalX,
            temp_remain_line = temp_remain_line,
            start_plusballcount = start_plusballcount,
            isballplus = isballplus,
            islinedestroy = lineDestroyRuns,
            ispassball = _ballpass,
            before_ballcount = stored.Before,
            m_buyball_count = isturnon ? 0 : balls.Bought,
            m_beforepassballcount = stored.BeforePass,
            m_passballison = balls.PassOn,
            m_passballcount = stored.Pass,
            remainblockcount = blockcount,
            before_blockcount = snapshot.BrickCount,
        };
        SaveDataUtility.Save_Stage(SaveDataUtility.StageKey, record);
    }

    private static bool IsBeingCollected(Item item) => item.itemType == ItemType.Ball && item.isAniPlay();

    private List<Save_Stage_Object> Set_SaveStage() =>
    [
        .. itemContainer.Children.Concat(brickContainer.Children).Concat(wallContainer.Children)
            .Select(ToRecord).OfType<Save_Stage_Object>(),
    ];

    private Save_Stage_Object? ToRecord(Node unit)
    {
        var position = PlaceOf(unit);
        var place = new Save_Stage_Object { X = position.X, Y = position.Y, IsWall = unit.Parent == wallContainer };
        if (unit.TryGet<Item>() is { } item)
        {
            return item.itemType == ItemType.None || IsBeingCollected(item)
                ? null
                : place with { IsBlockOrItem = SavedUnit.Item, BrickOrItemType = (int)item.itemType };
        }

        var brick = unit.Get<Brick>();
        return brick is { remainHP: > 0 } or { brickType: >= BrickType.NMNormal_ND and <= BrickType.NMTriangle_RT_ND }
            ? place with { IsBlockOrItem = SavedUnit.Brick, BrickOrItemType = (int)brick.brickType, BlockHP = brick.remainHP }
            : new Save_Stage_Object { IsBlockOrItem = SavedUnit.Emptied };
    }

    /// <summary>Rebuilds the board of a stored stage, with its counters.</summary>
    private void RestoreBoard(Save_Stage record)
    {
        start_stage = true;
        m_startblockanditem_start_check = true;
        current_stage = record.stagenum;
        stage_lastcreateblockcount = record.stage_lastcreateblockcount;
        stage_maxcreateblockcount = record.stage_maxcreateblockcount;
        stage_nextcreateline = record.stage_nextcreateline;
        brickBoard.LocalY = record.BirckBoard_Y;
        blockcount = record.remainblockcount;
        foreach (var unit in record.objectlist.Where(unit => unit.IsBlockOrItem is SavedUnit.Brick or SavedUnit.Item))
            CheckCreateBlockPos(Place(FromRecord(unit), shown: MathF.Round(unit.Y, 2) <= TopStartRowY));

        ShowStageName();
        temp_remain_line = record.temp_remain_line;
        ShowLineCount(alertBelowZero: false);
        RevealRows();
        RefreshWarning();
        ChangeColorBlock(check_: false);

        // Not the record's own before_blockcount, which still stands at the turn before.
        SetTurnBaseline();
    }

    private static StateIn FromRecord(Save_Stage_Object unit) => new()
    {
        bricktype = unit.IsBlockOrItem == SavedUnit.Item
            ? ((ItemType)unit.BrickOrItemType).CellCode()
            : (BrickType)unit.BrickOrItemType,
        hp = unit.BlockHP,
        brickpos = new Vector2(unit.X, unit.Y),
        currentline = 1,
        belongwall = unit.IsWall,
    };
}
