namespace Quorvel;

/// <summary>Asks for a review. Either button reports Yes; the back key reports No.</summary>
public sealed class GameReviewPanel : ReportingPanel
{
    public GameReviewPanel() => Mount(Ui.Modal(Ui.Popup("review_title", 600, 460,
        new Node("Stars", 0, 116) { Enumerable.Range(-2, 5).Select(place => Ui.Icon("star", place * 84, 0, 72)) },
        Ui.Paragraph("Label", "review_question", 0, -4, 520, 130),
        Ui.Button("Button_exit", ButtonKind.Raised, -136, -146, 256, 92, OnClickExit, "review_later"),
        Ui.Button("Button_store", ButtonKind.Brass, 136, -146, 256, 92, OnClickStore, "review_write"))));

    protected override MessageBox.ResultType PlainResult => MessageBox.ResultType.No;

    public override bool Open()
    {
        base.Open();
        SoundManager.Play(SoundManager.EffectType.sound_popup);
        Account.Instance._ReviewOn = false;
        return true;
    }

    private void OnClickStore()
    {
        SoundManager.Click();
        FirebaseMgr._Instance.FirebaseLog("btn_Review");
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
