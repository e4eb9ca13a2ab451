namespace Quorvel;

// A brick has crossed the dead line: the offer to continue, and the end of the play when it is turned down.
public sealed partial class Game
{
    private GameResultPanel? gameResultPanel;

    /// <summary>Whether the offer is up, or has been answered and play has not gone on.</summary>
    internal bool isgameResultPanelOn { get; private set; }

    private void ArmGameOver() => StartRoutine(ProcessGameOver_New());

    private IEnumerator<Wait> ProcessGameOver_New()
    {
        WarningOff();
        EndBoostersOfLostTurn();
        ClearRecallPress();
        yield return Wait.For(StartRoutine(AwaitEnding()));
        HidePlayPieces();
        if (_gamemode == GameMode.Ball100)
            ShowModeResult(ModeResult(currentscore));
        else
            OfferContinue();
    }

    private void OfferContinue()
    {
        ShowSquareBanner();
        if (_gamemode == GameMode.Stage)
            Account.Instance.DropSavedStage();

        isgameResultPanelOn = true;
        PanelUtility.Reuse(ref gameResultPanel, "Panel_GameResult")?.Open(continue_count);
        gameResultPanel?.SetCallback(answer => StartRoutine(ProcessGameOver2_New(answer)));
    }

    /// <summary>The offer has been taken up, and play goes on.</summary>
    private void CloseContinueOffer() => isgameResultPanelOn = false;

    private void GiveUp()
    {
        AdMgr._Instance.ShowBannerAd();
        if (_gamemode == GameMode.Stage)
            StartRoutine(CheckMyRankData(StageResult(isclear: false)));
        else
            FinishClassic();
    }
}
