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
        basicBallCount = saved.before_ballcount;
        m_buyball_count = saved.m_buyball_count;
        _ballpass = saved.ispassball;
        m_passballison = saved.m_passballison;
        m_beforepassballcount = m_passballison ? basicBallCount : saved.m_beforepassballcount;
        m_passballcount = m_passballison && _ballpass <= 0 ? saved.m_passballcount : basicBallCount;
        ApplyBrickPass();
        RememberLaunch();
        basicBallCount = (int)MathF.Floor(m_passballcount + m_buyball_count);

        launchMarker.ShowAt(ballContainer.LocalX);
        ReloadLauncher();
        ShowBallCount(basicBallCount);
    }
}
