namespace Quorvel;

// The control state: waiting for a touch, following it, and firing when it lifts.
public sealed partial class Game
{
    private bool isDragging;
    private bool isDraggingBar;

    private bool IsAimBlocked => isitem || m_startblockanditem_start || islinedestroy_aniplay;

    private void OnPress(bool pressed)
    {
        if (state != State.Control)
            return;

        if (!pressed)
            isDragging = false;
        else if (Input.Touch is { } touch && !IsAimBlocked && !Account.Instance.m_ad_ShowInterstitial_ison)
            BeginDrag(touch);
    }

    private void BeginDrag(Vector2 touch)
    {
        if (IsInBoardBand(touch))
            isDragging = true;
        else if (btngroup1.IsShown && new Rect(dragpositionLeftBottom, dragpositionRightTop).Contains(touch))
            isDragging = isDraggingBar = true;
    }

    private bool IsInBoardBand(Vector2 touch) => touch.Y >= boardLeftBottom.Y && touch.Y <= boardRightTop.Y;

    private IEnumerator<Wait> ProcessControl()
    {
        character.Look(Vector2.UnitY);
        isDragging = isDraggingBar = false;
        while (!isDragging)
        {
            if (IsNothingLeftToClear && !isthunder && !islinedestroy_aniplay)
            {
                ChangeState(State.Ready);
                yield break;
            }

            yield return Wait.Frame;
        }

        BeginAim();
        while (isDragging && !IsNothingLeftToClear && Input.Touch is { } touch && FollowTouch(touch))
            yield return Wait.Frame;

        EndAim();
    }

    private void BeginAim()
    {
        weapon.Active = true;
        character.ChangeState(Character.State.Ready);
        EnableBoosterButtons(false);
        if (tutorial_finger is not null)
            tutorial_finger.Active = false;
    }

    /// <summary>
    /// Turns the launcher after the finger and draws the guide; false when the finger has left the zone it began in.
    /// </summary>
    private bool FollowTouch(Vector2 touch)
    {
        var barReach = MathF.Abs(dragpositionRightTop.X);
        weapon.Rotation = isDraggingBar ? AimAngle.OnBar(touch.X, barReach) : AimAngle.OnBoard(touch - weapon.Position);
        character.Look2(weapon.Rotation);
        if (isDraggingBar ? touch.Y > dragpositionRightTop.Y : !IsInBoardBand(touch))
            return false;

        if (isDraggingBar)
            MoveBarKnob(Math.Clamp(touch.X, -barReach, barReach));

        Aim_Default(weapon.Up);
        return true;
    }

    /// <summary>A lifted finger fires; every other end of the aim fires nothing.</summary>
    private void EndAim()
    {
        MoveBarKnob(0);
        weapon.Active = false;
        character.Look(Vector2.UnitY);
        if (!isDragging)
        {
            _GameFireState = GameFireType.Ready;
            return;
        }

        // With nothing left to clear, the new control routine passes straight on to the ready state.
        EnableBoosterButtons(true);
        ChangeState(State.Control);
    }

    private void MoveBarKnob(float x)
    {
        boardbarangle.Position = boardbarangle.Position with { X = x };
        barSwing.Node.LocalX = boardbarangle.LocalX / 2;
        barSwing.Width = Math.Abs(boardbarangle.LocalX);
    }
}
