using static Quorvel.MessageBox;

namespace Quorvel;

// The continue after a loss: its price, the rows it breaks, and play going on from the same turn.
public sealed partial class Game
{
    private const float PaidContinueDelay = 0.5f;
    private const float AdvertContinueDelay = 0.8f;
    private const int ContinueRows = 3;

    /// <summary>The continues taken in this play.</summary>
    private int continue_count;

    private IEnumerator<Wait> ProcessGameOver2_New(ResultType answer)
    {
        yield return Wait.Frame;
        HideSquareBanner();
        if (answer is not (ResultType.Yes or ResultType.ADOk))
        {
            GiveUp();
            yield break;
        }

        var price = answer == ResultType.Yes ? GameResultPanel.Price(continue_count) : 0;
        yield return Wait.Seconds(price > 0 ? PaidContinueDelay : AdvertContinueDelay);
        Account.Instance.UpdateAchievement(AchievementType.StageContinue);
        ShowCaratsLess(price);
        BreakLowestRows();
        RestoreLauncher();
        yield return Wait.For(StartRoutine(CountUpBalls()));
        PayForContinue(price);
        ReturnToPlay();
    }

    private void BreakLowestRows()
    {
        for (var row = BoardGeometry.Rows; row > BoardGeometry.Rows - ContinueRows; row--)
        {
            BlastContinueRow(row);
        }

        SetTurnBaseline();
    }

    private void RestoreLauncher()
    {
        // A plus ball went with the turn that was lost.
        balls.ContinueFromStart();
        CloseContinueOffer();
        ShowBallCountAgain();
        ReloadLauncher();
    }

    private void PayForContinue(int price)
    {
        if (_gamemode == GameMode.Stage)
            FirebaseMgr._Instance.FireBaseLog_StageContinue(current_stage, continue_count);

        if (price > 0)
            FirebaseMgr._Instance.FirebaseLog($"continue_{price}");

        continue_count++;
        Account.Instance.MyJewel -= price;
        SaveDataUtility.Save();
        ShowCarats();
    }

    private void ReturnToPlay()
    {
        ResetLandingCounts();
        RememberLaunch();
        ChangeColorBlock(check_: true);

        // Once more, so that an undo brings back the new colours.
        save_current_blockstate();
        ResetButtons();
        if (_gamemode == GameMode.Classic)
            IncreaseLevel(1);

        Save_StageData(isturnon: true);
        ChangeState(State.Control);
    }
}
