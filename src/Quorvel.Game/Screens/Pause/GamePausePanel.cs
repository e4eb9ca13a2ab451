using static Quorvel.MessageBox;

namespace Quorvel;

/// <summary>
/// The pause menu, which stops game time. It reports Yes on resuming, and a confirmed restart or way home without closing.
/// </summary>
public sealed partial class GamePausePanel : ReportingPanel
{
    private GameHelpPanel? gameHelpPanel;
    private GameMode _gamemode;
    private int m_stagenum;

    /// <summary>The exit that the confirm strip asks about.</summary>
    private ResultType clicktype;

    public override bool ClosesOnBackKey => false;

    private static Account Account => Account.Instance;

    public bool Open(int stage, GameMode mode)
    {
        if (!Open())
            return false;

        SoundManager.Play(SoundManager.EffectType.sound_popup);
        m_stagenum = stage;
        _gamemode = mode;
        m_PopupObj.Active = false;
        sfxToggle.Value = SoundManager.Instance.IsMusicOn();
        brickPassToggle.Value = Account.m_state_brickpass_possible;
        m_stagename.Text = mode == GameMode.Stage ? $"{Account.score_label_stage_key} {stage}" : "";
        TimeManager.Instance.Pause();
        return true;
    }

    /// <summary>Closes the help pages; false when they are not up.</summary>
    public bool HelpClose() => gameHelpPanel?.OnForceClose() ?? false;

    /// <summary>Dismisses the confirm strip; false when it is not up.</summary>
    public bool SmallPopupClose()
    {
        if (!m_PopupObj.Active)
            return false;

        OnClickHomeC_Popup();
        return true;
    }

    // The menu is part of its scene, and waits there unopened.
    protected override void Start() { }

    protected override void OnClosed() => TimeManager.Instance.Resume();

    private static void OnClickMusic(bool on)
    {
        SoundManager.Instance.SwitchSound(on, onlyoption: true);
        SoundManager.Click();
    }

    private static void OnClickBrickPass(bool on)
    {
        FirebaseMgr._Instance.FirebaseLog(on ? "BrickPass_On" : "BrickPass_Off");
        Account.m_state_brickpass_possible = on;
        SoundManager.Click();
        SaveDataUtility.Save();
    }

    private static void OnShareBtn()
    {
        FirebaseMgr._Instance.FirebaseLog("btn_sharing_pause");
        SoundManager.Click();
        SharingButton.shareText();
    }

    private void OnClickResume()
    {
        if (Close())
            SoundManager.Cancel();
    }

    private void OnClickHelp()
    {
        PanelUtility.Reuse(ref gameHelpPanel, "Panel_Help")?.Open();
        SoundManager.Click();
    }

    private void OnClickRestart() => Confirm(ResultType.StageReStart, "failtoretry");

    private void OnClickHome() => Confirm(ResultType.StageHome, "failtomain");

    private void Confirm(ResultType exit, string questionKey)
    {
        clicktype = exit;
        m_PopupObj_label.Key = questionKey;
        m_PopupObj.Active = true;
        m_PopupObj_TA.PlayForward();
        m_PopupObj_TP.PlayForward();
        SoundManager.Click();
    }

    private void OnClickHomeC_Popup()
    {
        m_PopupObj.Active = false;
        SoundManager.Click();
    }

    private void OnClickHome_Popup()
    {
        AdMgr._Instance.Destroy_Squarebanner();
        Game.instance?.m_LastFaceStart();
        SoundManager.Click();
        Interstitials.CountExit(_gamemode, m_stagenum, restarting: clicktype == ResultType.StageReStart);
        result = clicktype;
        Report();
    }
}
