namespace Quorvel;

public sealed partial class Game
{
    private const float OpeningDelay = 0.1f;

    /// <summary>What <see cref="Account._StreamBG_Accel"/> holds until the board is shown.</summary>
    private const float StreamSpeedAtStart = 10;

    /// <summary>Whether the cover that the scene starts under is still there.</summary>
    private bool m_ingamestart = true;

    private bool isOpening;

    /// <summary>Lifts the cover, shows the board and holds the player back until the rows have dropped in.</summary>
    private IEnumerator<Wait> PlayOpening()
    {
        // The back key already works, and its pause screen has to be in front.
        m_screen.Get<Layer>().Depth = Depths.Screen - 1;
        Account.Instance._StreamBG_Accel = StreamSpeedAtStart;
        yield return Wait.Seconds(OpeningDelay);
        noclickobj.Active = isOpening = true;
        yield return Wait.Seconds(OpeningDelay);
        m_screen_ta.PlayForward();
        yield return Wait.Seconds(CoverFadeSeconds);
        m_screen.Active = m_ingamestart = false;

        Track(GameUnitFactory.Instance.CreateNonVisualEffect(EffectNames.PlayStart, Vector2.Zero, pos_local: true, _temppanel));
        SaveDataUtility.Save();
        Account.Instance._StreamBG_Accel = 1;
        ChangeColorBlock(check_: false, onlystart_: true);
        m_coverani_board.PlayForward();
        m_coverani_wall.PlayForward();
        yield return Wait.Seconds(BoardFadeSeconds);
        yield return Wait.While(() => m_startblockanditem_start);

        ShowAimingHint();
        noclickobj.Active = isOpening = false;
    }
}
