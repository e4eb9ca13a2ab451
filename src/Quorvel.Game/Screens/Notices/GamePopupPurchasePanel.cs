namespace Quorvel;

/// <summary>The titles of <see cref="GamePopupPurchasePanel"/>.</summary>
public enum PurchaseTitle { Granted = 2 }

/// <summary>Lists what the support team has granted.</summary>
public sealed class GamePopupPurchasePanel : NoticePanel
{
    public GamePopupPurchasePanel() : base(noticeHeight: 90, detailHeight: 260)
    {
        bodytext_local.Style = TextStyles.Title;
        bodytext_local.Color = Palette.Brass;
        bodytext_text.Verbatim = true;
        Tell(key: null);
    }

    /// <summary>
    /// Opens on the names of the granted things, one a line; a title it does not know leaves the one shown before.
    /// </summary>
    public bool Open(PurchaseTitle _value, string _bodytext)
    {
        PopUp();
        bodytext_text.Text = _bodytext;
        if (_value == PurchaseTitle.Granted)
            bodytext_local.Key = "gerreward";

        return true;
    }
}
