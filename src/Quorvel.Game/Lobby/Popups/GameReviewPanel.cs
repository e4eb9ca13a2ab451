/*
 * Shows five stars and two buttons, and records in Account that the question was asked and whether
 * the store was chosen.
 */
namespace Quorvel;

/// <summary>Asks for a review. Either button reports Yes; the back key reports No.</summary>
public sealed class GameReviewPanel : ReportingPanel
{
    /// <summary>
    /// The range runs from -2 to 2, which centres the stars at -168, -84, 0, 84 and 168.
    /// </summary>
    public GameReviewPanel() => Mount(Ui.Modal(Ui.Popup("review_title", width: 600, height: 460,
        new Node("Stars", 0, 116) { Enumerable.Range(-2, 5).Select(place => Ui.Icon("star", x: place * 84, y: 0, size: 72)) },
        Ui.Paragraph("Label", "review_question", x: 0, y: -4, width: 520, height: 130),
        Ui.Button("Button_exit", ButtonKind.Raised, x: -136, y: -146, width: 256, height: 92, OnClickExit, "review_later"),
        Ui.Button("Button_store", ButtonKind.Brass, x: 136, y: -146, width: 256, height: 92, OnClickStore, "review_write"))));

    protected override MessageBox.ResultType PlainResult => MessageBox.ResultType.No;

    public override bool Open()
    {
        base.Open();
        SoundManager.Play(SoundManager.EffectType.sound_popup);
        // Cleared on opening rather than on an answer, so it is off whichever way the box closes.
        Account.Instance._ReviewOn = false;
        return true;
    }

    private void OnClickStore()
    {
        SoundManager.Click();
        FirebaseMgr._Instance.FirebaseLog("btn_Review");
        // Both buttons report Yes, so this flag is what tells a visit to the store from a refusal.
        Account.Instance.SeeReview = true;
        Links.OpenStorePage();
        CloseWith(MessageBox.ResultType.Yes);
    }

    private void OnClickExit()
    {
        if (CloseWith(MessageBox.ResultType.Yes))
            SoundManager.Cancel();
    }
}
