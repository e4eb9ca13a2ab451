namespace Quorvel;

// The bottom bar: which buttons it offers, how they look, and the swap between its two groups.
public sealed partial class Game
{
    private const float UnfoldSeconds = 0.3f;

    /// <summary>Whether an advert was ready when the scene started, so that the opening turns offer one.</summary>
    private bool m_thisstage_adload;

    /// <summary>Whether the advert offer is to come back once the next advert is ready.</summary>
    private bool m_thisstage_adload_buyball;

    /// <summary>Whether the plus-ball advert has just closed.</summary>
    private bool m_viewvideo_end_startad;

    /// <summary>Whether the swap back to the boosters is running.</summary>
    private bool ischangebtnplay_2to1;

    /// <summary>Whether the swap back keeps the plus-ball buttons dimmed, as it does after an undo.</summary>
    private bool isballplus_changepanel;

    private Routine? ChangeBtnPlay1;

    private bool IsOpeningTurn => start_plusballcount < LineDestroyOffer.ByTurn.Count;

    private void PrepareBoosterBar()
    {
        m_thisstage_adload = AdMgr._Instance.CheckRewardAD();
        LayOutBoosters(opening: m_thisstage_adload);
        ItemReseting();
    }

    private void Change_ContinueStageStart_Bottom()
    {
        isballplus &= balls.Bought > 0;
        LayOutBoosters(opening: m_thisstage_adload && IsOpeningTurn);
        LightPlusBall(!isballplus);
    }

    /// <summary>The opening turns offer the advert and the line destroy in place of the plus ball and the thunder.</summary>
    private void LayOutBoosters(bool opening)
    {
        ballplusbtn.Node.Active = ballthunderbtn.Node.Active = !opening;
        ballplusbtn_ad.Node.Active = opening;
        linedestroy_btn.Node.Active =
            opening && _gamemode == GameMode.Stage && Account.Instance.Select_StageNum >= LineDestroyOffer.FirstStage;
        RefreshLineDestroyButton();
    }

    private void RefreshLineDestroyButton()
    {
        linedestroy_btn.Alpha = BottomBar.FaceAlpha(!islinedestroy);
        linedestroy_linecount_ts.Enabled = !islinedestroy;
        if (IsOpeningTurn && LineDestroyOffer.ByTurn[start_plusballcount] is var offer)
        {
            linedestroy_carat_label.Text = $"{offer.Price}";
            linedestroy_linecount_sprite.SpriteName = offer.Picture;
        }
    }

    private void LightPlusBall(bool lit)
    {
        ballplusbtn.Alpha = BottomBar.FaceAlpha(lit);
        LightAdvertOffer(lit);
    }

    private void LightAdvertOffer(bool lit)
    {
        ballplusbtn_ad.Alpha = BottomBar.FaceAlpha(lit);
        ballplus_ani_ad.Active = lit;
        ballplus_ani_x2.Enabled = lit;
    }

    /// <summary>Shows how many of a booster the player owns, or its price when none.</summary>
    private void ItemReseting()
    {
        ShowBadge(ballthundertext, ballthunder_ruby, charge.ThundersLeft(Account.Instance));
        ShowBadge(ballplustext, ballplus_ruby, charge.PlusBallsLeft(Account.Instance));
    }

    private static void ShowBadge(Label count, Node price, int owned)
    {
        count.Text = owned > 0 ? $"X{owned}" : "";
        price.Active = owned <= 0;
    }

    private void ResetButtons()
    {
        ischangebtnplay_2to1 = false;
        EnableBoosterButtons(true);
        EnableVolleyButtons(true);
        ballresetBtn_scale.Rewind();

        // While the scene opens, the shop keeps the face that it was built with.
        if (!isOpening)
            m_Button_Shop_sprite.Alpha = Account._alpha_select_bg;
    }

    private void EnableBoosterButtons(bool enabled) =>
        ballthunderbtn.Enabled = ballplusbtn.Enabled = ballplusbtn_ad.Enabled = linedestroy_btn.Enabled = enabled;

    private void EnableVolleyButtons(bool enabled) =>
        ballresetBtn.Enabled = ballreturnBtn.Enabled = ballaccelBtn.Enabled = enabled;

    /// <summary>Swaps the boosters for the volley buttons without firing.</summary>
    internal void ChangeBtnGroup1()
    {
        if (noclickobj.Active || ChangeBtnPlay1 is { IsRunning: true })
            return;

        EnableBoosterButtons(false);
        ChangeBtnPlay1 = StartRoutine(ShowVolleyButtons());
    }

    private IEnumerator<Wait> ShowVolleyButtons()
    {
        btngroup1.Fold();
        yield return Wait.Seconds(FoldingGroup.FoldSeconds);
        btngroup2.Replace(btngroup1);
        EnableVolleyButtons(false);
        yield return Wait.Seconds(FoldingGroup.FoldSeconds);
        EnableVolleyButtons(true);
    }

    /// <summary>Swaps the volley buttons for the boosters of the coming turn.</summary>
    private IEnumerator<Wait> ChangeBtnPlay2()
    {
        if (ischangebtnplay_2to1 || btngroup1.IsShown)
            yield break;

        ischangebtnplay_2to1 = true;
        LightPlusBall(!isballplus_changepanel);

        // The turn counter still stands at the turn just played, which an undo plays again.
        LayOutBoosters(opening: m_thisstage_adload && (isballreturn ? IsOpeningTurn : start_plusballcount <= 0));
        btngroup2.Fold();
        yield return Wait.Seconds(FoldingGroup.FoldSeconds);
        btngroup1.Replace(btngroup2);
        yield return Wait.Seconds(UnfoldSeconds);
        EnableBoosterButtons(true);
        ischangebtnplay_2to1 = false;
    }

    /// <summary>Follows the advert behind the free plus ball: its outcome, and the arrival of the next one.</summary>
    private void StepAdvertOffer()
    {
        if (m_thisstage_adload_buyball && Account.Instance.m_videoview_load)
        {
            m_thisstage_adload_buyball = false;
            LayOutBoosters(opening: m_thisstage_adload && IsOpeningTurn && !(start_plusballcount == 1 && isballplus));
            LightAdvertOffer(ballplusbtn_ad.Node.Active);
        }

        if (!m_viewvideo_end_startad)
            return;

        var earned = Account.Instance.m_videoview_game_startball;
        m_viewvideo_end_startad = false;
        Account.Instance.m_videoview_game_startball = false;
        m_thisstage_adload_buyball = !earned;
        if (earned)
            BallBuyAni_AD_Install();
        else
            LightAdvertOffer(lit: false);
    }
}
