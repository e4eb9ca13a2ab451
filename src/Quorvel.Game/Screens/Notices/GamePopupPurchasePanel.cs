namespace Quorvel;

/// <summary>Lists what the support team has granted.</summary>
public sealed class GamePopupPurchasePanel : NoticePanel
{
    public GamePopupPurchasePanel() : base(noticeHeight: 90, detailHeight: 260)
    {
        (bodytext_local.Style, bodytext_local.Color, bodytext_text.Verbatim) = (TextStyles.Title, Palette.Brass, true);
        Tell("gerreward");
    }

    /// <summary>Opens on the names of the granted things, one a line.</summary>
    public bool Open(string _bodytext)
    {
        PopUp();
        bodytext_text.Text = _bodytext;
        return true;
    }
}
