/*
 * Restores a saved stage over the fresh one that Start has prepared: score, turn flags, launcher,
 * then board. It goes straight to Control, so ProcessReady does not step the rows down or count
 * the balls again.
 */
namespace Quorvel;

public sealed partial class Game
{
    /// <summary>Puts a saved stage back as it stood, and hands control to the player without a drop-in.</summary>
    private void Resume(Save_Stage saved)
    {
        FirebaseMgr._Instance.FirebaseLog("lobbycontinue_complete");
        score.Total = saved.stage_score;
        UpdateScore(currentscore);
        Change_ContinueStageStart_Star();

        isballplus = saved.isballplus;
        islinedestroy = saved.islinedestroy;
        start_plusballcount = saved.start_plusballcount;
        ResumeLauncher(saved);
        Change_ContinueStageStart_Bottom();
        RestoreBoard(saved);
        ChangeState(State.Control);
    }

    private void ResumeLauncher(Save_Stage saved)
    {
        PlaceLauncher(saved.Dummy_X);
        balls.Resume(saved);
        _ballpass = saved.ispassball;
        balls.ApplyPass(_ballpass);
        // Keeps the order of CountStageVolley: the pass is applied before the launch is
        // remembered, and the volley is counted last.
        RememberLaunch();
        balls.CountResumedVolley();

        launchMarker.ShowAt(ballContainer.LocalX);
        ReloadLauncher();
        ShowBallCount(balls.Basic);
    }
}
