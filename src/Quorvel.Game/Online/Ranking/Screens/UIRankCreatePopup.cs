namespace Quorvel;

/// <summary>Asks for a nickname and a flag. It stays up while the server is asked; the answer closes it.</summary>
public sealed partial class UIRankCreatePopup : RankingPanel
{
    /// <summary>The text of the input as it was last seen.</summary>
    private string fileName = "";

    public static UIRankCreatePopup? instance => PerRun<UIRankCreatePopup>.Value;

    public override bool Open()
    {
        var opened = base.Open();
        Account.m_SendServer_TempNickname = m_nickname_input.Value = "";
        m_FlagTexture.selectTextureNum = Account.RankingFlag;
        OnChangeInput("");
        m_nickname_input.Focus();
        return opened;
    }

    protected override void Awake()
    {
        base.Awake();
        PerRun<UIRankCreatePopup>.Value = this;
    }

    private void OnChangeInput(string text)
    {
        fileName = text;
        m_Create_Collider.Interactable = text.Length > 0;
    }

    private void CreateNickname()
    {
        // The field and the button stay live while the popup fades away.
        if (!isOpened || fileName.Length == 0)
            return;

        var ranking = RankingMgr.Instance;
        if (NicknameRules.Check(fileName, [.. Account.Filter_KO, .. Account.Filter_US, .. Account.Filter_JA]) is { } refusal)
        {
            ranking.PlayWarningPanel(refusal);
            m_nickname_input.Focus();
            return;
        }

        Account.m_SendServer_TempNickname = fileName;
        if (Account.Connected_Server == VersionState.NotChecked)
            ranking.Check_SendServer_RequestCheckServerVersion(Server_ConnectType.VersionCheck_CreateNickname);
        else if (Account.Connected_Server == VersionState.Accepted)
            ranking.Check_SendServer_CreateNickname();
        else
            ranking.PlayWarningPanel(RankWarning.VersionTooOld);
    }

    private void ChangeFlag() => PickFlag(() =>
    {
        m_FlagTexture.selectTextureNum = Account.RankingFlag;
        SaveDataUtility.Save();
    });
}
