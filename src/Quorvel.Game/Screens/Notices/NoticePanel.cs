using static Quorvel.MessageBox;

namespace Quorvel;

/// <summary>A small popup that takes one answer: Ok or Cancel from its buttons, Yes when it is closed in any other way.</summary>
public abstract class NoticePanel : ReportingPanel
{
    private const float Width = 600;
    private const float TextWidth = 520;
    private const float ButtonX = 132;

    /// <summary>The notice, or the heading of the details.</summary>
    protected readonly Label bodytext_local;

    /// <summary>The details under the notice.</summary>
    protected readonly Label bodytext_text;

    private readonly Node okbtn, cancelbtn;

    /// <param name="noticeHeight">The room for the notice.</param>
    /// <param name="detailHeight">The room for the details; 0 leaves them out.</param>
    protected NoticePanel(float noticeHeight, float detailHeight)
    {
        var top = (noticeHeight + detailHeight) / 2 + 110;
        Mount(Ui.Modal(
            Ui.Popup(titleKey: null, Width, top * 2,
                Ui.Paragraph("Label", null, x: 0, y: top - 40 - noticeHeight / 2, width: TextWidth, height: noticeHeight)
                    .Expose(out bodytext_local),
                Ui.Well("Details", x: 0, y: 174 - top + detailHeight / 2, width: TextWidth, height: detailHeight,
                    Ui.Paragraph("Label1", null, x: 0, y: 0, width: TextWidth - 40, height: detailHeight - 20, Palette.Text)
                        .Expose(out bodytext_text)
                ).As(out var details),
                Ui.Button("Button_cancel", ButtonKind.Raised, x: -ButtonX, y: 90 - top, width: 248, height: 88, OnClickExit, "no")
                    .As(out cancelbtn),
                Ui.Button("Button_review", ButtonKind.Brass, x: ButtonX, y: 90 - top, width: 248, height: 88, OnClickOk, "ok")
                    .As(out okbtn))));
        details.Active = detailHeight > 0;
    }

    public void OnClickOk()
    {
        if (CloseWith(ResultType.Ok))
            SoundManager.Click();
    }

    public void OnClickExit()
    {
        if (CloseWith(ResultType.Cancel))
            SoundManager.Cancel();
    }

    protected void PopUp()
    {
        Open();
        SoundManager.Play(SoundManager.EffectType.sound_popup);
    }

    /// <summary>Shows a text over a single OK button.</summary>
    protected void Tell(string? key)
    {
        bodytext_local.Key = key;
        okbtn.Caption().Key = "ok";
        okbtn.LocalX = 0;
        cancelbtn.Active = false;
    }

    /// <summary>Shows a question over both buttons.</summary>
    protected void Ask(string key, string agreeKey)
    {
        bodytext_local.Key = key;
        okbtn.Caption().Key = agreeKey;
        okbtn.LocalX = ButtonX;
        cancelbtn.Active = true;
    }
}
