namespace Quorvel;

// The three ways into the pause screen: its button, the back key and the window going away.
public sealed partial class Game
{
    private readonly GamePausePanel gamePausePanel = new();

    private bool IsScreenUp => isgameClearPanelOn || isgameResultPanelOn || shopopen;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && !Account.Instance.m_ad_ShowInterstitial_ison && !TimeManager.Instance.IsPaused()
            && !m_ingamestart && !IsScreenUp)
            OpenPauseScreen();
    }

    private void OnClickPause()
    {
        if (noclickobj.Active)
            return;

        OpenPauseScreen();
        SoundManager.Click();
    }

    private void OnBackKey()
    {
        if (Account.Instance.m_ad_ShowInterstitial_ison || isLeaving)
            return;

        if (TimeManager.Instance.IsPaused())
        {
            BackOutOfPauseScreen();
        }
        else if (IsScreenUp)
        {
            gameClearPanel?.ClearClose();
        }
        else
        {
            OpenPauseScreen();
            SoundManager.Click();
        }
    }

    private void BackOutOfPauseScreen()
    {
        if (gamePausePanel.HelpClose() || gamePausePanel.SmallPopupClose())
            return;

        // Game time may be held by a message box rather than the menu, and play resumes all the same.
        gamePausePanel.Close();
        ResumePlay();
        SoundManager.Click();
    }

    private void OpenPauseScreen()
    {
        ShowSquareBanner();
        gamePausePanel.Open(current_stage, _gamemode);
        gamePausePanel.SetCallback(OnPauseAnswer);
    }

    /// <summary>The square banner of a popup takes the place of the wide one.</summary>
    private void ShowSquareBanner()
    {
        AdMgr._Instance.ShowSquareBannerAd();
        if (HasBanner)
            AdMgr._Instance.Destroy_banner();
    }

    private void HideSquareBanner()
    {
        AdMgr._Instance.Destroy_Squarebanner();
        if (HasBanner)
            AdMgr._Instance.ShowBannerAd();
    }

    /// <summary>Undoes what opening the pause screen did, once it has closed.</summary>
    private void ResumePlay()
    {
        HideSquareBanner();
        if (acceliconobj.Active)
            TimeManager.Instance.AccelStart();

        SoundManager.Instance.ClearEffect();
    }
}
