namespace Quorvel;

// The start of a turn: the board steps down, the game may end, and otherwise the next volley is made ready.
public sealed partial class Game
{
    private const float ReadyDelay = 0.05f;
    private const float CountUpDelay = 0.3f;

    /// <summary>The turns of a classic game so far; its rows are made from it.</summary>
    internal int level { get; private set; }

    private IEnumerator<Wait> ProcessReady()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(ReadyDelay);
        if (RowStep() is { } rowStep)
            yield return Wait.For(StartRoutine(rowStep));

        if (SettleBoard() is { } ending)
        {
            ChangeState(ending);
            yield break;
        }

        PrepareVolley();
        yield return Wait.Seconds(CountUpDelay);
        yield return Wait.For(StartRoutine(CountUpBalls()));
        ResetTurn();
        ChangeState(State.Control);
    }

    private IEnumerator<Wait>? RowStep() => _gamemode switch
    {
        GameMode.Classic => isballreturn ? null : GenerateBrick(),
        _ => CreateStage(layoutName),
    };

    /// <summary>Deals with what the row step pushed over the dead line, and tells how the game ends, if it does.</summary>
    private State? SettleBoard()
    {
        if (_gamemode == GameMode.Stage && balls.PassOn)
        {
            balls.Basic = balls.BeforePass;
            balls.PassOn = isballreturn;
        }

        // Before the passed items, whose balls would otherwise be taken back with it.
        if (isballplus && !isballreturn)
            balls.EndPlusBall(classic: _gamemode == GameMode.Classic);

        if (_gamemode == GameMode.Classic && !isballreturn)
            UpdateScore(level + 1);

        foreach (var item in itemContainer.InChildren<Item>().Where(item => ScreenRow(item.Node) >= BoardGeometry.Rows))
            SettlePassedItem(item);

        if (_gamemode == GameMode.Ball100)
            return hundredBallTurnBegun && !isballreturn ? State.GameClear : null;

        if (IsPastDeadline)
            return State.GameOver;

        var cleared = _gamemode == GameMode.Stage && IsNothingLeftToClear && !isthunder;
        return cleared ? State.GameClear : null;
    }

    private void SettlePassedItem(Item item)
    {
        var givesBall = item.itemType == ItemType.Ball;
        if (givesBall)
        {
            balls.Basic++;
            UpdateUI();
            if (item.PlayAni())
                DropBallMarker(item)?.FirstBallDown(ballContainer.Position);
        }

        if (_gamemode == GameMode.Classic || (_gamemode == GameMode.Stage && !givesBall))
            item.Destroy2();
    }

    private void IncreaseLevel(int amount) => SetLevel(level + amount);

    private void SetLevel(int value)
    {
        level = value;
        UpdateUI();
    }
}
