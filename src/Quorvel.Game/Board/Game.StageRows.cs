namespace Quorvel;

// Building a stage or a 100-ball board from its layout, a few rows at a time.
public sealed partial class Game
{
    internal int current_stage = 1;

    /// <summary>The name of the stage file that is being played; empty in classic mode.</summary>
    private string layoutName = "";

    /// <summary>How many of the layout's bricks are still to be broken, and the sum of their counts when it began.</summary>
    internal int blockcount, blockhpcount;

    /// <summary>How many cells the layout has, and how many of them have been placed.</summary>
    private int stage_maxcreateblockcount, stage_lastcreateblockcount;

    /// <summary>How many rows the next turn may add.</summary>
    private int stage_nextcreateline = BoardGeometry.Rows;

    /// <summary>Whether the stage's first rows have been built.</summary>
    private bool start_stage;

    /// <summary>Adds the layout's next rows and, in stage mode, steps the board down.</summary>
    /// <param name="plusturn">Whether this begins a turn; the line destroy adds rows without one.</param>
    /// <param name="linedestroy_lastline">Whether this is the last row that a line destroy adds.</param>
    private IEnumerator<Wait> CreateStage(string stagenum, bool plusturn = true, bool linedestroy_lastline = false)
    {
        if (Account.Instance.GetMap(stagenum) is not { } layout)
        {
            AbandonStage(stagenum);
            yield break;
        }

        if (!start_stage)
            OpenStage(layout);

        if (!isballreturn)
            BuildRows(layout);

        ReleaseRestingUnits();
        if (_gamemode == GameMode.Stage)
            yield return Wait.For(StartRoutine(AdvanceStage(plusturn, linedestroy_lastline)));
        else if (start_stage)
            yield return Wait.Frame;
        else
            ChangeColorBlock(check_: false);

        start_stage = true;
    }

    private void OpenStage(List<StateIn> layout)
    {
        var toBreak = layout.FindAll(cell => BrickKind.Of(cell.bricktype) is { BlocksClear: true, HasCount: true });
        blockcount = toBreak.Count;
        blockhpcount = toBreak.Sum(cell => cell.hp);
        if (_gamemode == GameMode.Stage)
            current_stage = Account.Instance.Select_StageNum;

        ShowStageName();
    }

    private void ShowStageName()
    {
        if (_gamemode == GameMode.Stage)
            StageName.Show(Account.Instance.score_label_stage_key, current_stage);
        else
            StageName.Show(Account.Instance.score_label_maxscore_key, Account.Instance._100BallBestScore);
    }

    private void BuildRows(List<StateIn> layout)
    {
        stage_maxcreateblockcount = layout.Count;
        var rows = layout.Skip(stage_lastcreateblockcount).Take(BoardGeometry.Columns * stage_nextcreateline)
            .GroupBy(cell => cell.brickpos_y).Take(stage_nextcreateline);
        foreach (var cell in rows.SelectMany(row => row))
        {
            stage_lastcreateblockcount++;
            PlaceLayoutCell(cell);
        }
    }

    private void PlaceLayoutCell(StateIn cell)
    {
        var placed = new StateIn
        {
            bricktype = cell.bricktype,
            hp = cell.hp,
            brickpos = LocalCell(cell.brickpos_x, cell.brickpos_y),
            currentline = (short)(cell.brickpos_y + 1),
            belongwall = BrickKind.Of(cell.bricktype).Container == UnitContainer.Wall,
        };
        var shown = placed.brickpos_y <= TopStartRowY;
        var unit = Place(placed, shown);
        if (!shown)
            CheckCreateBlockPos(unit);
    }

    /// <summary>Ends the turn before its empty board can count as cleared, and leads back to the lobby.</summary>
    private void AbandonStage(string stagenum)
    {
        Log.Error($"The layout \"{stagenum}\" is missing.");
        ChangeState(State.None);
        if (_gamemode == GameMode.Stage)
            Account.Instance.AbandonSavedStage();

        // The notice stops the clock, so the opening would never lift its cover.
        m_screen.Active = false;
        MessageBox.Instance.Show(Localization.Get("stage_missing"), MessageBox.ButtonType.Ok);

        // The box holds game time, and gives no answer when the back key closes it.
        After(Beat, () => Scenes.Load(SceneNames.Title));
    }
}
