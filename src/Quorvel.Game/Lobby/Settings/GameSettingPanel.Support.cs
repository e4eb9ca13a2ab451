namespace Quorvel;

// The support id's button, which collects what the support team has granted.
public sealed partial class GameSettingPanel
{
    /// <summary>How far the button's title rises to make room for the id.</summary>
    private const float TitleRise = 10;

    /// <summary>The service has been asked during this opening.</summary>
    private bool check_clickcsreward;

    /// <summary>A grant has changed the stage progress during this opening.</summary>
    private bool is_CS_StageChange;
    private GamePopupPanel? m_PopupPanel;
    private GamePopupPurchasePanel? m_PopupPurchasePanel;

    private void OfferSupportReward()
    {
        var hasId = !string.IsNullOrEmpty(Account.UserID);
        csname_collider.Interactable = hasId;
        csname.Text = hasId ? $"ID: {Account.UserID}" : "";
        csname_title.LocalY = hasId ? TitleRise : 0;
        check_clickcsreward = is_CS_StageChange = false;
    }

    private void CheckReward()
    {
        var grants = check_clickcsreward ? null : BillingMgr.Instance.CheckAndGetReward();
        check_clickcsreward = true;
        if (grants is null)
        {
            PanelUtility.Reuse(ref m_PopupPanel, "Panel_popup")?.Open(NoticeCode.NoReward);
            return;
        }

        (var notice, is_CS_StageChange) = SupportGrants.Apply(grants);
        PanelUtility.Reuse(ref m_PopupPurchasePanel, "Panel_popup_Purchase")?.Open(PurchaseTitle.Granted, notice);
        m_PopupPurchasePanel?.SetCallback(_ => OnGrantNoticeClosed());
    }

    /// <summary>The lobby behind still shows the old progress, so it is asked to load again.</summary>
    private void OnGrantNoticeClosed()
    {
        if (!is_CS_StageChange)
            return;

        result = MessageBox.ResultType.ReturnLobbyScene;
        Report();
    }
}
