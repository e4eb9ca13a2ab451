/*
 * BallReturn starts BallReturning when a volley is out and the carats suffice, and otherwise shows
 * a short notice. TakeTurnBack does the real work in one go: it calls the balls back, restores the
 * score, rebuilds the board from the snapshot and pays. The rest of the routine is waiting, the
 * return to State.Ready and the swap of the buttons. isballreturn is set throughout and keeps out
 * a second undo and the other boosters.
 */
namespace Quorvel;

// The undo calls a flying volley back and begins the turn again from its snapshot.
public sealed partial class Game
{
    private const float UndoReadyDelay = 0.2f;
    private const float UndoSwapDelay = 0.7f;
    private const float UndoSettleSeconds = 0.5f;

    /// <summary>Whether the undo is running.</summary>
    internal bool isballreturn;

    /// <summary>The notice over the board that says what the undo lacks.</summary>
    private ClipPlayer m_warningobj = null!;

    private Label m_warningtxt = null!;

    private Node BuildWarningStrip()
    {
        var strip = Ui.Card("Sprite_Background", x: 0, y: 0, width: 640, height: 104,
            Ui.Text("Label", null, TextStyles.Button, x: 0, y: 0, width: 590).Expose(out m_warningtxt));
        // The strip fades in over the first 8% of the clip (0.16 of its 2 seconds) and out over
        // the last 12%.
        var clip = new Clip("WarningRuby", 2, t => strip.Faded(Ease.Phase(t, 0, 0.08f) - Ease.Phase(t, 0.88f, 1)));
        m_warningobj = new ClipPlayer(clip);
        return new Node("Warning") { new Layer(EffectTemplates.Depth + 1), m_warningobj, strip }.Hidden();
    }

    private void BallReturn()
    {
        SoundManager.Click();
        // The undo needs a volley out, which is just what MayUseBooster forbids the other
        // boosters.
        if (isballreturn || !IsVolleyOut)
            return;

        // A lack of carats brings a notice rather than the shop, since MayOpenShop refuses while a
        // volley is out.
        if (Account.Instance.MyJewel >= BoosterPrices.Undo)
            StartRoutine(BallReturning());
        else if (!m_warningobj.Node.Active)
            StartRoutine(BallReturning_WarnNeedRuby(Localization.Get("needcarat")));
    }

    private IEnumerator<Wait> BallReturning()
    {
        // Set before the first wait, so a second press during that frame is turned away.
        isballreturn = true;
        Account.Instance.useReturnCounter++;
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
        ResetSpeedUpForTurn();
        Track(GameUnitFactory.Instance.CreateVisualEffect(EffectNames.Undo, Vector2.Zero, pos_local: true, _temppanel));
        FirebaseMgr._Instance.FirebaseLog("Ingame_Item_Use_Return");

        CallVolleyBack();
        TakeScoreBack();
        RebuildFromSnapshot();

        // The charge is noted and paid with no wait between, so it is never left owing across a
        // frame. BallReturn has already checked the price.
        Owe(new Charge(BoosterPrices.Undo));
        PayBooster();
        CountBoosterUse();
    }

    private void CallVolleyBack()
    {
        // This must read firstFallenBall before the release below.
        if (firstFallenBall is not null)
            FadeBallCount(visible: false);

        ReleaseFirstFallenBall();
        foreach (var ball in ballContainer.InChildren<Ball>().Where(ball => ball.State != BallState.WaitDelete))
            ball.SetTargetPosition(before_firepos);

        waitingBall.Hide();
        ReleaseMarkers();
        balls.Bonus = 0;
    }

    private void RebuildFromSnapshot()
    {
        // The count comes straight from the snapshot, and the old items and bricks are cleared
        // before any cell is placed again, so the two boards do not mix.
        blockcount = snapshot.BrickCount;
        touchedItems.Clear();
        itemContainer.InChildren<Item>().FindAll(item => item.Node.Active).ForEach(item => item.Destroy2());
        Bricks.FindAll(brick => brick.Node.Active).ForEach(brick => brick.Destroy2());

        var deadline = Vector2.Transform(new Vector2(0, BoardGeometry.LineUnder(WarningRow)), board.ToWorld).Y;
        foreach (var cell in snapshot.ToRebuild(deadline))
        {
            var tier = TurnSnapshot.TierToGive(cell);
            // Place may yield nothing and a cell may hold no brick; the null checks pass over
            // both, so only bricks are given their count and tier.
            Place(cell, shown: true, swingDoor: false)?.TryGet<Brick>()
                ?.ChangeBlock(newBLOCK, valuechange: true, tier, imgchange: true);
        }
    }

    /// <summary>
    /// The node's Active flag is also the guard that BallReturn checks, so a notice runs to its end
    /// before another can start.
    /// </summary>
    private IEnumerator<Wait> BallReturning_WarnNeedRuby(string message)
    {
        m_warningobj.Node.Active = true;
        m_warningtxt.Text = message;
        m_warningobj.Play();
        yield return Wait.Seconds(m_warningobj.Clips[0].Length);
        m_warningobj.Node.Active = false;
    }
}
