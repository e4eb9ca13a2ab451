namespace Quorvel;

public sealed partial class UIRankCreatePopup
{
    private readonly TextInput m_nickname_input;
    private readonly FlagTexture m_FlagTexture;
    private readonly Button m_Create_Collider;

    public UIRankCreatePopup()
    {
        Mount(Ui.Modal(Ui.Popup("rank_join", 620, 520,
            Ui.Paragraph("Intro", "rank_join_intro", 0, 146, 540, 100),
            Ui.CustomButton("Button_flag", ButtonKind.Raised, -218, 30, 112, 92, ChangeFlag,
                FlagTexture.Create(0, 0, 72, out m_FlagTexture)),
            Ui.Field("NickNameBG_Input", 64, 32, 420, 88, "rank_nickname", maxLength: 20).Expose(out m_nickname_input),
            Ui.Paragraph("Rule", "rank_join_rule", 0, -62, 540, 64, style: TextStyles.Small),
            Ui.Button("Button_cancel", ButtonKind.Raised, -142, -174, 264, 92, OnClickResume, "rank_later"),
            Ui.Button("Button_create", ButtonKind.Brass, 142, -174, 264, 92, CreateNickname, "rank_register")
                .Expose(out m_Create_Collider))));

        m_nickname_input.OnChange = OnChangeInput;
        m_nickname_input.OnSubmit = CreateNickname;
    }
}
