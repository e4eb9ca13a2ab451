namespace Quorvel;

// The undo calls a flying volley back and begins the turn again from its snapshot.
public sealed partial class Game
{
    private const float UndoReadyDelay = 0.2f;
    private const float UndoSwapDelay = 0.7f;
    private const float UndoSettleSeconds = 0.5f;

    /// <summary>Whether the undo is running.</summary>
    internal bool isballreturn;

    private void BallReturn()
    {
        SoundManager.Click();
        if (isballreturn || !IsVolleyOut)
            return;

        if (Player.MyJewel >= UndoPrice)
            StartRoutine(BallReturning());
        else if (!m_warningobj.Node.Active)
            StartRoutine(BallReturning_WarnNeedRuby(Localization.Get("needcarat")));
    }

    private IEnumerator<Wait> BallReturning()
    {
        isballreturn = true;
        Player.useReturnCounter++;
        yield return Wait.Frame;

        TakeTurnBack();
        yield return Wait.Seconds(UndoReadyDelay);

        RestoreTimeScale();
        RefreshWarning();
        ChangeState(State.Ready);
        yield return Wait.Seconds(UndoSwapDelay);

        isballplus_changepanel = isballplus;
        StartRoutine(ChangeBtnPlay2());
        yield return Wait.Seconds(UndoSettleSeconds);
        isballreturn = noclickobj.Active = false;
    }

    private void TakeTurnBack()
    {
        noclickobj.Active = true;
        EnableVolleyButtons(false);
        DisarmSpeedUp();
        Track(Factory.CreateVisualEffect(EffectNames.Undo, Vector2.Zero, pos_local: true, _temppanel));
        FirebaseMgr.Instance.FirebaseLog("Ingame_Item_Use_Return");

        CallVolleyBack();
        TakeScoreBack();
        RebuildFromSnapshot();

        Owe(new Charge(UndoPrice));
        PayBooster();
        CountBoosterUse();
    }

    private void CallVolleyBack()
    {
        if (firstFallenBall is not null)
            FadeBallCount(visible: false);

        ReleaseFirstFallenBall();
        foreach (var ball in ballContainer.InChildren<Ball>().Where(ball => ball.State != BallState.WaitDelete))
            ball.SetTargetPosition(before_firepos);

        waitingBall.Hide();
        ReleaseMarkers();
        playbonusballcount = 0;
    }

    private void TakeScoreBack()
    {
        (currentscore, currentturn_addscore, addscore) = (currentscore - currentturn_addscore, 0, ScoreStep);
        if (_gamemode != GameMode.Classic)
            UpdateScore(currentscore);

        if (_gamemode == GameMode.Stage)
            ShowStars(StarGauge.InPlay);
    }

    private void RebuildFromSnapshot()
    {
        blockcount = before_blockcount;
        touchedItems.Clear();
        itemContainer.InChildren<Item>().FindAll(item => item.Node.Active).ForEach(item => item.Destroy2());
        Bricks.FindAll(brick => brick.Node.Active).ForEach(brick => brick.Destroy2());

        // A ball item below the dead line has given its ball already.
        var deadline = Vector2.Transform(new Vector2(0, BoardGeometry.LineUnder(WarningRow)), board.ToWorld).Y;
        var cells = saveddata_forreturn.Where(cell => cell.bricktype != BrickType.ItemPlus1 || cell.brickglobalpos_y > deadline);
        foreach (var cell in cells)
        {
            if (Place(cell, shown: true, swingDoor: false)?.TryGet<Brick>() is { } brick)
                RestoreColour(brick, cell.bricksprite_num);
        }
    }

    /// <summary>Colours a rebuilt brick by its count, or by its recorded tier if that is higher.</summary>
    private void RestoreColour(Brick brick, int recordedTier)
    {
        // The bands may have moved since the snapshot, and a tier below its band would leave the sprite of the brick's last use.
        brick.ChangeBlock(newBLOCK, valuechange: true, tier: 0, imgchange: true);

        // A brick steps down from the tier that it is given.
        if (recordedTier > brick.bricksprite_num)
            brick.ChangeBlock(newBLOCK, valuechange: true, recordedTier + 1, imgchange: true);
    }

    private IEnumerator<Wait> BallReturning_WarnNeedRuby(string message)
    {
        (m_warningobj.Node.Active, m_warningtxt.Text) = (true, message);
        m_warningobj.Play();
        yield return Wait.Seconds(m_warningobj.Clips[0].Length);
        m_warningobj.Node.Active = false;
    }
}
