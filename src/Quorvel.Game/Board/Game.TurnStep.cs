namespace Quorvel;

// How a stage's board comes down between two volleys.
public sealed partial class Game
{
    private const float BOARD_MOVE_SPEED = 500;
    private const float LineDestroyMoveSpeed = 8000;

    /// <summary>The board of a stage with a higher number, a trial, stands still.</summary>
    private const int LastMovingStage = 9999;

    /// <summary>The short pause between the parts of a step.</summary>
    private const float Beat = 0.01f;

    private const float PassRowPause = 0.05f;

    /// <summary>How long a board with nothing in view is left standing, in a turn and during a line destroy.</summary>
    private const float EmptyViewPause = 0.5f, LineDestroyEmptyViewPause = 0.03125f;

    /// <summary>The rows that the board has come down in this stage's turns.</summary>
    internal int turncount;

    /// <summary>The turn's index for the boosters: 0, 1, and from then on 2 or more.</summary>
    internal int start_plusballcount;

    /// <summary>The rows passed in this turn, until the ready routine has turned them into balls.</summary>
    private int _ballpass;

    private IEnumerator<Wait> AdvanceStage(bool plusturn, bool linedestroy_lastline)
    {
        if (start_stage)
            ChangeColorBlock(check_: true, imgchange: false);

        var doorsInView = start_stage && !isballreturn ? BeginStep(plusturn) : [];
        yield return Wait.Seconds(Beat);

        if (!isballreturn && Bricks.Count > 0 && current_stage <= LastMovingStage)
            yield return Wait.For(StartRoutine(ChooseStep(GetBlockChildFirst2()!, plusturn)));

        if (!islinedestroy_aniplay || linedestroy_lastline)
            doorsInView.ForEach(brick => brick.TurnChange(together_ani: true));
    }

    /// <summary>Counts the turn and switches the hidden doors. Returns the bricks in view, which switch after the step.</summary>
    private List<Brick> BeginStep(bool plusturn)
    {
        if (plusturn)
        {
            turncount++;
            start_plusballcount = Math.Min(start_plusballcount + 1, 2);
        }

        var bricks = Bricks.ToLookup(brick => brick.Node.Active);
        foreach (var hidden in bricks[false])
            hidden.TurnChange(together_ani: false);

        return [.. bricks[true]];
    }

    private IEnumerator<Wait> ChooseStep(Node lowest, bool plusturn)
    {
        var mayPass = start_stage && plusturn && Account.Instance.m_state_brickpass_possible;
        _ballpass = mayPass ? BrickPass.Rows(ScreenRow(lowest)) : 0;
        stage_nextcreateline = Math.Max(_ballpass, 1);
        return _ballpass > 0 ? PassRows(_ballpass) : SingleStep(lowest);
    }

    private IEnumerator<Wait> SingleStep(Node lowest)
    {
        var isInView = lowest.Active;
        if (start_stage)
        {
            if (isInView)
                yield return Wait.For(StartRoutine(ChangeBlock_()));

            yield return Wait.For(StartRoutine(BringInRow(lowest)));
        }
        else
        {
            RevealRows();
            RefreshWarning();
        }

        if (!isInView)
            yield return Wait.Seconds(islinedestroy_aniplay ? LineDestroyEmptyViewPause : EmptyViewPause);
    }

    private IEnumerator<Wait> BringInRow(Node lowest)
    {
        ChangeColorBlock(check_: true, lastblock_firstchange: true);
        yield return Wait.Seconds(Beat);

        if (RevealRows(withNextRow: true))
            Calculate_LineCount(-1, overdown: true);

        RefreshWarning(allowed: ScreenRow(lowest) < WarningRow);
        if (!islinedestroy_aniplay)
            SoundManager.Play(SoundManager.EffectType.sound_bricks_turn);

        yield return Wait.Seconds(Beat);
        yield return Wait.For(StartRoutine(LowerBoard(islinedestroy_aniplay ? LineDestroyMoveSpeed : BOARD_MOVE_SPEED)));

        RefreshWarning();
        ChangeColorBlock(check_: false);
        yield return Wait.Seconds(Beat);

        if (!islinedestroy_aniplay)
            TurnChangeAni();
    }

    private IEnumerator<Wait> PassRows(int rows)
    {
        ShowPass(BrickPass.EffectSpeed(rows));
        ChangeColorBlock(check_: true, lastblock_firstchange: true);
        yield return Wait.Seconds(Beat);

        for (var row = 1; row <= rows; row++)
            yield return Wait.For(StartRoutine(PassRow(BrickPass.BoardSpeed(rows) * BOARD_MOVE_SPEED, isLast: row == rows)));

        yield return Wait.Seconds(PassRowPause);
        TurnChangeAni();
    }

    private IEnumerator<Wait> PassRow(float speed, bool isLast)
    {
        yield return Wait.For(StartRoutine(ChangeBlock_()));
        yield return Wait.Seconds(Beat);

        var revealed = RevealRows(withNextRow: true);
        RefreshWarning();
        yield return Wait.Seconds(Beat);

        if (isLast)
            SoundManager.Play(SoundManager.EffectType.sound_bricks_turn);

        yield return Wait.For(StartRoutine(LowerBoard(speed)));
        turncount += isLast ? 0 : 1;
        if (revealed)
            Calculate_LineCount(-1);

        ChangeColorBlock(check_: !isLast);
        yield return Wait.Seconds(PassRowPause);
    }

    private void ShowPass(float speed)
    {
        Track(GameUnitFactory.Instance.CreateVisualEffect_BallPlusMissile(ballContainer.Position, board))?.ChagneTime(speed);
        Track(GameUnitFactory.Instance.CreateVisualEffect_BallPlusPass(_temppanel))?.ChagneTime(speed);
        SoundManager.Play(SoundManager.EffectType.sound_brick_missileplus);
    }
}
