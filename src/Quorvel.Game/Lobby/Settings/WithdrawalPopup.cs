/*
 * Builds both pages of the withdrawal popup at once and shows one at a time through ShowPage. Open
 * starts on the first page, whose withdraw button leads to the second; there, confirming clears
 * the consent flag, saves and asks the game to quit. The other answer on either page just closes
 * the popup, and nothing is stored before the final confirmation.
 */
namespace Quorvel;

/// <summary>
/// Lets the player take back the consent to the terms: the first page offers it, the second asks again and quits.
/// </summary>
public sealed class WithdrawalPopup : Panel
{
    /// <summary>
    /// Two answers at their usual width fill this exactly: 262 + 16 + 262 = 540. If one shrinks to
    /// the least width of 200, the other can have at most 324.
    /// </summary>
    private const float AnswersWidth = 540;
    private const float AnswerGap = 16;
    private const float AnswerWidth = 262;
    private const float LeastAnswerWidth = 200;

    /// <summary>What a button leaves beside its caption.</summary>
    private const float AnswerPadding = 36;

    private readonly Node m_gdpr_content_1;
    private readonly Node m_gdpr_content_2;

    public WithdrawalPopup() => Mount(Ui.Modal(Ui.Popup("withdraw_title", width: 620, height: 560,
        new Node("Page_1")
        {
            Ui.Paragraph("Label", "withdraw_offer", x: 0, y: 110, width: 532, height: 190),
            Ui.Button("Button_Policy", ButtonKind.Blue, x: 0, y: -52, width: 540, height: 70, OpenLink_policy_gdpr,
                "withdraw_policy", "icon_link"),
            Answers(("Button_Withdraw", ButtonKind.Raised, Click_gdpr_content_1_cancle, "withdraw_begin"),
                ("Button_Keep", ButtonKind.Brass, Click_gdpr_content_1_ok, "withdraw_keep")),
        }.As(out m_gdpr_content_1),
        new Node("Page_2")
        {
            Ui.Icon("icon_exit", x: 0, y: 156, size: 88, Palette.Brass),
            Ui.Paragraph("Label", "withdraw_question", x: 0, y: -4, width: 532, height: 200, Palette.Text),
            Answers(("Button_Cancel", ButtonKind.Raised, Click_gdpr_content_2_cancle, "withdraw_cancel"),
                ("Button_Quit", ButtonKind.Brass, Click_gdpr_content_2_ok, "withdraw_confirm")),
        }.As(out m_gdpr_content_2))));

    public override bool Open()
    {
        // Chosen before the base opens, because the popup may have been closed on the second page
        // and would otherwise come back there.
        ShowPage(m_gdpr_content_1);
        return base.Open();
    }

    /// <summary>
    /// The two answers of a page, side by side, sharing the width of the link above them by what their captions need.
    /// </summary>
    private static Node[] Answers(params (string Name, ButtonKind Kind, Action OnClick, string Key)[] answers)
    {
        var slots = answers.Select(answer =>
            new RowSlot(AnswerWidth, LeastAnswerWidth, AnswerPadding, CaptionRow.CaptionWidth(answer.Key, TextStyles.Button)));
        var row = new CaptionRow([.. slots], AnswersWidth, AnswerGap);
        return
        [
            .. answers.Select((answer, i) => Ui.Button(answer.Name, answer.Kind, x: row.CenterOf(i), y: -186,
                width: row.Widths[i], height: 92, answer.OnClick, answer.Key)),
        ];
    }

    private static void OpenLink_policy_gdpr() => Links.OpenPolicy("gdpr_a");

    /// <summary>
    /// The order matters: the cleared flag must be saved before the quit is requested, or the
    /// withdrawal could be lost. Only m_gdpr_agree changes; m_gdpr_agree_new, which picks the tile
    /// in the settings, keeps its value.
    /// </summary>
    private static void Click_gdpr_content_2_ok()
    {
        Account.Instance.m_gdpr_agree = false;
        SaveDataUtility.Save();
        Runtime.Current.RequestQuit();
    }

    /// <summary>
    /// Belongs to Button_Keep: "ok" here means that the consent stays, so nothing is written.
    /// </summary>
    private void Click_gdpr_content_1_ok()
    {
        if (Close())
            SoundManager.Click();
    }

    /// <summary>
    /// Belongs to Button_Withdraw: despite the name, it leads on to the second page and leaves the
    /// popup open.
    /// </summary>
    private void Click_gdpr_content_1_cancle()
    {
        ShowPage(m_gdpr_content_2);
        SoundManager.Cancel();
    }

    /// <summary>
    /// Leaves the popup altogether rather than going back to the first page.
    /// </summary>
    private void Click_gdpr_content_2_cancle()
    {
        if (Close())
            SoundManager.Cancel();
    }

    private void ShowPage(Node page)
    {
        // Compares node references, so passing either page shows it and hides the other in one
        // step.
        m_gdpr_content_1.Active = page == m_gdpr_content_1;
        m_gdpr_content_2.Active = page == m_gdpr_content_2;
    }
}
