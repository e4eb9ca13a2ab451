namespace Quorvel;

// The line destroy skips part of a stage: line by line it breaks the lowest row, or brings the next one in.
public sealed partial class Game
{
    /// <summary>A lowest row from here down is broken; one from here up makes way for a new row.</summary>
    private const int LineDestroyPivotRow = 5;

    private const float LineDestroyBeat = 0.005f;
    private const float LineDestroySettleSeconds = 0.8f;

    /// <summary>Whether the line destroy has been used in this turn, and whether it is still running.</summary>
    internal bool islinedestroy, islinedestroy_aniplay;

    private void Item_LineDestroy()
    {
        if (!MayUseBooster || islinedestroy || !IsOpeningTurn)
            return;

        var offer = LineDestroyOffer.ByTurn[start_plusballcount];
        if (TryOrder(new Charge(offer.Price)))
            StartRoutine(LineDestroyAni(offer.Lines(StageScore.Instance.GetStageLine(Account.Instance.Select_StageNum))));
    }

    private IEnumerator<Wait> LineDestroyAni(int lines)
    {
        islinedestroy = islinedestroy_aniplay = true;
        HoldInput(true);
        RefreshLineDestroyButton();
        FirebaseMgr._Instance.FirebaseLog("Ingame_Item_Use_LineDestroy");
        for (var line = 1; line <= lines; line++)
        {
            yield return Wait.For(StartRoutine(DestroyLine(isLast: line == lines)));
            if (IsPastDeadline)
            {
                LoseToLineDestroy();
                yield break;
            }

            yield return Wait.Seconds(LineDestroyBeat);
        }

        PayBooster();
        HoldInput(false);
        CountBoosterUse();
        Save_StageData(isturnon: false);
        yield return Wait.Seconds(LineDestroySettleSeconds);
        islinedestroy_aniplay = false;
    }

    /// <summary>A booster that has pushed a brick over the dead line is not paid for.</summary>
    private void LoseToLineDestroy()
    {
        Owe(default);
        HoldInput(false);
        islinedestroy_aniplay = false;
        ChangeState(State.GameOver);
    }

    private IEnumerator<Wait> DestroyLine(bool isLast)
    {
        score.RestartRun();
        var lowest = snapshot.LowestRow;
        if (lowest >= LineDestroyPivotRow)
            yield return Wait.For(StartRoutine(LastLineDestroyAni_AD(lowest)));

        if (lowest <= LineDestroyPivotRow)
            yield return Wait.For(StartRoutine(CreateStage(layoutName, plusturn: false, linedestroy_lastline: isLast)));

        SetTurnBaseline();
        SettleBottomRow();
    }

    private IEnumerator<Wait> LastLineDestroyAni_AD(int row)
    {
        yield return Wait.Frame;
        StrikeAll(snapshot.Row(row), LineBlastDamage);
        yield return Wait.Seconds(LineDestroyBeat);
        noclickobj.Active = false;
        yield return Wait.Frame;
    }

    /// <summary>Turns the ball items of the bottom row into balls, each once, and removes the other items.</summary>
    private void SettleBottomRow()
    {
        var before = balls.Basic;
        itemContainer.InChildren<Item>()
            .FindAll(item => ScreenRow(item.Node) == BoardGeometry.Rows && !item.isAniPlay())
            .ForEach(SettlePassedItem);

        var gained = balls.Basic - before;
        balls.WinByLineDestroy(gained);
        ReloadLauncher();
        ShowBallCount(balls.Basic);
    }
}
