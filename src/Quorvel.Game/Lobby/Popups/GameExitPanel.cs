namespace Quorvel;

/// <summary>
/// Asks whether to leave the game, and says whether the progress is saved: while saving fails, a quit loses the latest.
/// Staying reports No.
/// </summary>
public sealed class GameExitPanel : ReportingPanel
{
    private readonly Label question;

    public GameExitPanel() => Mount(Ui.Modal(Ui.Popup("exit_title", width: 600, height: 340,
        Ui.Paragraph("Label", "exit_question", x: 0, y: 44, width: 520, height: 110).Expose(out question),
        Ui.Button("Button_exit", ButtonKind.Raised, x: -136, y: -86, width: 256, height: 92, OnClickExit, "exit_quit"),
        Ui.Button("Button_resume", ButtonKind.Brass, x: 136, y: -86, width: 256, height: 92, OnClickResume, "exit_stay"))));

    public override bool ClosesOnBackKey => false;

    public override bool Open()
    {
        if (!base.Open())
            return false;

        Ask();
        SoundManager.Play(SoundManager.EffectType.sound_popup);
        AdMgr._Instance.ShowSquareBannerAd();
        return true;
    }

    public void OnClickResume()
    {
        if (CloseWith(MessageBox.ResultType.No))
            SoundManager.Click();
    }

    /// <summary>Saving may fail, or work again, while the box is up.</summary>
    protected override void Update() => Ask();

    protected override void OnClosed() => AdMgr._Instance.Destroy_Squarebanner();

    private void Ask() => question.Key = SaveWatch.IsUnsaved ? "save_failed_quit" : "exit_question";

    private void OnClickExit()
    {
        SoundManager.Click();
        Runtime.Current.RequestQuit();
    }
}
