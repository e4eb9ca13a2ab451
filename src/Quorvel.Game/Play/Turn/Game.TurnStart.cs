namespace Quorvel;

// The volley made ready once the board has settled: its count, the record of the turn's start, and each topic set back.
public sealed partial class Game
{
    /// <summary>Whether the one turn of the 100-ball mode has begun.</summary>
    private bool hundredBallTurnBegun;

    /// <summary>The bricks on screen that this turn has not broken yet.</summary>
    private int screenblockcount;

    private void PrepareVolley()
    {
        if (_gamemode == GameMode.Classic)
        {
            CountClassicVolley();
        }
        else
        {
            hundredBallTurnBegun = true;
            RecordTurnStart();
            CountStageVolley();
            KeepTurnBrickCounts();
        }

        ReloadLauncher();
        FadeInBallCountIfGone();
    }

    private void RecordTurnStart()
    {
        save_current_blockstate();
        if (_gamemode != GameMode.Stage)
            return;

        if (!m_startblockanditem_start_check)
            BeginDropIn();
        else if (!isballreturn)
            Save_StageData(isturnon: true);
    }

    private void ResetTurn()
    {
        if (_gamemode != GameMode.Classic && turncount > 0 && !isballreturn)
            ChangeBottomEffect();

        ReadyBoostersForTurn();
        ClearRecallPress();
        ResetLandingCounts();
        screenblockcount = _gamemode == GameMode.Classic ? 0 : brickContainer.Children.Count(brick => brick.Active);
        ResetSpeedUpForTurn();

        ResetButtons();
        if (_gamemode == GameMode.Stage)
            Check_Finger_ReturnAni(show: false);
        else if (_gamemode == GameMode.Classic)
            save_current_blockstate();
    }
}
