/*
 * Shows a set of help pages in a modal popup, one at a time. The page nodes are built once with
 * the panel and mounted together, so turning a page switches which node is active. Open and the
 * arrows both end in ChangePage, which keeps the page number, the counter and the arrows'
 * brightness in step.
 */
namespace Quorvel;

/// <summary>The help pages, one at a time.</summary>
public sealed class GameHelpPanel : ReportingPanel
{
    private const float DimmedArrow = 80 / 255f;

    private readonly Node[] pages = HelpPages.Build();
    private readonly Node _leftbtn, _rightbtn;
    private readonly Label _pagelabel;

    /// <summary>The page that is shown, from 1.</summary>
    private int _pagenum;

    // It stands low, clear of the pause screen's banner.
    public GameHelpPanel() => Mount(Ui.Modal(
        Ui.Popup("help_title", width: 660, height: 940,
            new Node("page") { pages },
            Ui.IconButton("Button_Exit", "icon_close", x: 292, y: 444, () => OnForceClose(), size: 64),
            Ui.IconButton("arrow_left", "icon_chevron_left", x: -150, y: -394, () => Turn(-1), size: 80, ButtonKind.Blue)
                .As(out _leftbtn),
            Ui.Text("Counter", null, TextStyles.Button, x: 0, y: -392, width: 180).Expose(out _pagelabel),
            Ui.IconButton("arrow_right", "icon_chevron_right", x: 150, y: -394, () => Turn(1), size: 80, ButtonKind.Blue)
                .As(out _rightbtn)
        ).At(0, -110)));

    /// <summary>The pause screen passes the back key on.</summary>
    public override bool ClosesOnBackKey => false;

    public override bool Open()
    {
        if (!base.Open())
            return false;

        FirebaseMgr._Instance.FirebaseLog("Help_Open");
        SoundManager.Play(SoundManager.EffectType.sound_popup);
        ChangePage(1);
        return true;
    }

    public override void ApplyLanguage() => HelpPages.ShowFigures(pages);

    /// <summary>Closes with the cancel sound; false when the pages are not up.</summary>
    public bool OnForceClose()
    {
        if (isOpened)
            SoundManager.Cancel();

        return Close();
    }

    private void Turn(int by)
    {
        // Past either end the press does nothing and makes no sound: on page 1, Turn(-1) asks for
        // page 0 and stops here.
        if (!HasPage(_pagenum + by))
            return;

        ChangePage(_pagenum + by);
        SoundManager.Click();
    }

    private bool HasPage(int number) => number >= 1 && number <= pages.Length;

    private void ChangePage(int number)
    {
        _pagenum = number;
        // Index counts from 0 and page numbers from 1, so page 3 is the node at index 2.
        foreach (var (i, page) in pages.Index())
            page.Active = i + 1 == number;

        _pagelabel.Text = $"{number} / {pages.Length}";
        // At the ends the arrows are dimmed, not disabled; HasPage in Turn is what refuses the
        // press.
        _leftbtn.Alpha = HasPage(number - 1) ? 1 : DimmedArrow;
        _rightbtn.Alpha = HasPage(number + 1) ? 1 : DimmedArrow;
    }
}
