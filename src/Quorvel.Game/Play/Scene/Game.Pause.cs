namespace Quorvel;

// The three ways into the pause screen: its button, the back key and the window going away.
public sealed partial class Game
{
    private bool IsScreenUp => isgameClearPanelOn || isgameResultPanelOn || shopopen;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && !Player.m_ad_ShowInterstitial_ison && !TimeManager.Instance.IsPaused() && !m_ingamestart && !IsScreenUp)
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
        if (Player.m_ad_ShowInterstitial_ison)
            return;

        var paused = TimeManager.Instance.IsPaused();
        if (IsScreenUp)
        {
            if (!paused && isgameClearPanelOn && state is (State.GameOver or State.GameClear))
                BackOutOfClearScreen();
        }
        else if (paused)
        {
            BackOutOfPauseScreen();
        }
        else
        {
            OpenPauseScreen();
            SoundManager.Click();
        }
    }

    private void OpenPauseScreen()
    {
        AdMgr.Instance.ShowSquareBannerAd();
        if (HasBanner)
            AdMgr.Instance.Destroy_banner();

        ShowPausePanel();
    }

    /// <summary>Undoes what opening the pause screen did, once it has closed.</summary>
    private void ResumePlay()
    {
        AdMgr.Instance.Destroy_Squarebanner();
        if (HasBanner)
            AdMgr.Instance.ShowBannerAd();

        if (acceliconobj.Active)
            TimeManager.Instance.AccelStart();

        SoundManager.Instance.ClearEffect();
    }
}
