/*
 * Puts the statistics question in a popup and passes the choice to the callback it was given. The
 * status at construction picks one of two modes: a first question, which ignores the back key and
 * hides its answers for a moment, or a later review, which can be left without recording anything.
 * Both buttons lead to Answer, which records before it closes. LocalConsent supplies the callback
 * that stores the choice.
 */
namespace Quorvel;

/// <summary>Says what the game keeps and where, and asks whether statistics may be among it.</summary>
public sealed class ConsentForm : OverlayScreen
{
    /// <summary>A first form holds its buttons back for a moment, so that a stray click cannot answer it unread.</summary>
    private const float ReadingSeconds = 1;

    private readonly bool mustBeAnswered;
    private readonly Action<ConsentStatus> record;
    private readonly Node answers;

    public ConsentForm(ConsentStatus status, Action<ConsentStatus> record)
    {
        mustBeAnswered = status == ConsentStatus.Required;
        this.record = record;
        // NotRequired falls through to the last case, so a player who was never asked reads that
        // statistics are on, which agrees with LocalConsent.AllowsStatistics.
        var question = mustBeAnswered ? "consent_question" : status == ConsentStatus.Refused ? "consent_is_off" : "consent_is_on";
        Mount(Ui.Modal(Ui.Popup(mustBeAnswered ? "consent_title" : "consent_options_title", width: 660, height: 960,
            Fact("statistics", "icon_info", 316),
            Fact("progress", "icon_cloud", 124),
            Fact("online", "icon_globe", -68),
            Ui.Paragraph("Question", question, x: 0, y: -238, width: 572, height: 120, Palette.Text),
            new Node("Answers", 0, -376)
            {
                AnswerButton("Button_Refuse", -150, ConsentStatus.Refused, "consent_refuse"),
                AnswerButton("Button_Allow", 150, ConsentStatus.Given, "consent_allow"),
            }.As(out answers))));
    }

    public override void OnBackKey()
    {
        if (!mustBeAnswered)
            Close();
    }

    protected override void Awake()
    {
        if (mustBeAnswered)
            StartRoutine(HoldAnswersBack());
    }

    /// <summary>
    /// Each well is 176 high and the constructor steps y by 192, as from 316 to 124, which leaves a
    /// gap of 16 between wells.
    /// </summary>
    private static Node Fact(string name, string icon, float y) => Ui.Well(name, x: 0, y: y, width: 584, height: 176,
        Ui.Icon(icon, x: -250, y: 52, size: 36, Palette.Brass),
        Ui.Text("Title", $"consent_{name}_title", TextStyles.Label, x: -220, y: 52, width: 486, pivot: Pivots.Left),
        Ui.Paragraph("Text", $"consent_{name}", x: -268, y: -24, width: 536, height: 104,
            pivot: Pivots.Left, style: TextStyles.Body with { Size = 22 }));

    // Both answers look alike, so that neither is pushed on the player.
    private Node AnswerButton(string name, float x, ConsentStatus answer, string key) =>
        Ui.Button(name, ButtonKind.Blue, x: x, y: 0, width: 284, height: 92, () => Answer(answer), key);

    private IEnumerator<Wait> HoldAnswersBack()
    {
        answers.Active = false;
        yield return Wait.RealSeconds(ReadingSeconds);
        answers.With(Ui.FadeIn()).Active = true;
    }

    private void Answer(ConsentStatus answer)
    {
        // A click that arrives after the form has closed must not replace the answer already
        // recorded.
        if (IsOpen)
            record(answer);

        Close();
    }
}
