namespace Quorvel;

// The end of a turn: the balls come home and the launcher moves to the first of them.
public sealed partial class Game
{
    private bool AreBallsOut => ballContainer.Children.Count > (firstFallenBall?.Node.Parent == ballContainer ? 1 : 0);

    private IEnumerator<Wait> ProcessWaiting()
    {
        var gathering = StartRoutine(MoveToFirstFallenBall());
        while (AreBallsOut)
            yield return Wait.Frame;

        yield return Wait.For(gathering);

        // The undo closes the turn itself.
        if (isballreturn)
            yield break;

        CloseTurn();
        ChangeState(State.Ready);
    }

    private IEnumerator<Wait> MoveToFirstFallenBall()
    {
        while (firstFallenBall is null && AreBallsOut && !isballreturn)
            yield return Wait.Frame;

        yield return Wait.Frame;
        if (firstFallenBall is null || isballreturn)
            yield break;

        character.Move(character.Node.Position with { X = firstFallenBall.Node.Position.X });
        if (blockcount > 0)
            PlaceBallCount(character.Node.LocalX);
    }

    private void CloseTurn()
    {
        EnableVolleyButtons(false);
        ShowLauncherBall();
        ReleaseFirstFallenBall();
        ballContainer.LocalPosition = character.Node.LocalPosition;
        RemoveTouchedItems();
        score.CloseTurn();
        DisarmSpeedUp();
        RestoreTimeScale();
        BringBackBoosters();
    }

    private void RemoveTouchedItems()
    {
        // An item is listed once for each touch, and loses its kind when it begins to fade.
        foreach (var item in touchedItems.Where(item => item.itemType != ItemType.None))
            item.DesTroyAniStart();

        touchedItems.Clear();
    }

    private void BringBackBoosters()
    {
        isballplus_changepanel = false;
        StartRoutine(ChangeBtnPlay2());
    }
}
